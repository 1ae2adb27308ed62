using System.Security.Cryptography;
using System.Text;

namespace Persistence.Files;

/// <summary>The cipher of save files: AES-256 in CBC mode, with key and IV derived from a pass phrase.</summary>
public abstract class SaveLoadManagerEncrypter(string key, string saltText)
{
    private const int Iterations = 1000;
    private const int KeyLength = 32;
    private const int IvLength = 16;

    private readonly string _saltText = saltText;

    // Deriving is slow by design, and the game saves between two frames at every purchase.
    private (string PassPhrase, byte[] Bytes)? _derived;

    /// <summary>The pass phrase.</summary>
    public string Key { get; set; } = key;

    public virtual void Encrypt(Stream input, Stream output, string passPhrase) =>
        Transform(input, output, passPhrase, aes => aes.CreateEncryptor());

    public virtual void Decrypt(Stream input, Stream output, string passPhrase) =>
        Transform(input, output, passPhrase, aes => aes.CreateDecryptor());

    private void Transform(Stream input, Stream output, string passPhrase, Func<Aes, ICryptoTransform> direction)
    {
        if (_derived?.PassPhrase != passPhrase)
        {
            var salt = Encoding.ASCII.GetBytes(_saltText);
            _derived = (passPhrase,
                Rfc2898DeriveBytes.Pbkdf2(passPhrase, salt, Iterations, HashAlgorithmName.SHA1, KeyLength + IvLength));
        }

        using var aes = Aes.Create();
        aes.Key = _derived.Value.Bytes[..KeyLength];
        aes.IV = _derived.Value.Bytes[KeyLength..];
        using var transform = direction(aes);
        using var transformed = new CryptoStream(input, transform, CryptoStreamMode.Read, leaveOpen: true);
        transformed.CopyTo(output);
    }
}
