using System.Security.Cryptography;
using System.Text;

namespace Persistence.Files;

/// <summary>
/// Proves that a save file holds the bytes that the game wrote. The cipher of a save carries no check, so a damaged file may
/// still decrypt and read with changed values; the digest of every file the game writes is therefore kept in a file of its
/// own beside it. That file is written first, and names the content on its way as well as the content it replaces, so that
/// a crash between the two renames leaves a pair that still agrees.
/// </summary>
public static class SaveDigest
{
    private const string Suffix = ".digest";

    /// <summary>What the digest beside a save says of its bytes.</summary>
    public enum Verdict
    {
        /// <summary>No digest beside it: a save written before digests were kept, or one whose digest was lost.</summary>
        None,
        Matches,
        Differs,
    }

    public static string PathOf(string savePath) => savePath + Suffix;

    public static string Of(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>The digest file that names a new content and, if known, the content that it replaces.</summary>
    public static byte[] Text(ReadOnlySpan<byte> content, string? replaced) =>
        Encoding.ASCII.GetBytes(replaced is null ? Of(content) + "\n" : Of(content) + "\n" + replaced + "\n");

    /// <summary>Reads the digest beside a save. A digest file that cannot be read is an error, not damage.</summary>
    public static Verdict Check(string savePath, ReadOnlySpan<byte> content)
    {
        var path = PathOf(savePath);
        if (!File.Exists(path)) return Directory.Exists(path) ? throw new IOException($"{path} is a folder.") : Verdict.None;

        // A digest file that is damaged itself says nothing of the save, which is then held to the range checks, as without one.
        var digests = File.ReadAllText(path, Encoding.ASCII).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (digests.Length is 0 or > 2 || !digests.All(IsDigest)) return Verdict.None;
        return digests.Contains(Of(content)) ? Verdict.Matches : Verdict.Differs;
    }

    private static bool IsDigest(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);

    /// <summary>The digest of what a file holds now, if that is a content the game wrote or one from before digests.</summary>
    public static string? OfTrusted(string savePath)
    {
        if (!File.Exists(savePath)) return null;
        var content = File.ReadAllBytes(savePath);
        return Check(savePath, content) == Verdict.Differs ? null : Of(content);
    }
}
