using System.Security.Cryptography;
using System.Text;

namespace Tools;

public static class Digest
{
    /// <summary>The SHA-256 of a text's UTF-8 bytes, as 64 lower-case hexadecimal digits.</summary>
    public static string Sha256Hex(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)));
}
