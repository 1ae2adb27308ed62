using System.Security.Cryptography;
using System.Text;

namespace Persistence.Files;

/// <summary>
/// Proves that a save file holds the bytes that the game wrote. The cipher of a save carries no check, so a damaged file may
/// still decrypt and read with changed values; the digest of every file the game writes is therefore kept in a file of its
/// own beside it. That file is written first, and names the content on its way as well as what it replaces (the content there
/// now, or <see cref="Absent"/> where there is no file yet), so that a crash between the two renames leaves a pair that still
/// agrees. Its last line checks the lines above it, so that damage to the digest file is told from damage to the save.
/// </summary>
public static class SaveDigest
{
    /// <summary>Stands for the file that is not there yet, in the digest of a file's first save.</summary>
    public const string Absent = "absent";

    private const string Suffix = ".digest";
    private const string CheckPrefix = "check ";

    /// <summary>What the digest beside a save says of its bytes.</summary>
    public enum Verdict
    {
        /// <summary>
        /// No digest to go by: none beside it (a save written before digests were kept, or one whose digest was lost), or a
        /// digest file that is damaged itself.
        /// </summary>
        None,
        Matches,
        Differs,
    }

    public static string PathOf(string savePath) => savePath + Suffix;

    public static string Of(ReadOnlySpan<byte> content) => Convert.ToHexStringLower(SHA256.HashData(content));

    /// <summary>
    /// The digest file that names a new content and, if known, what it replaces: the digest of the content there now, or
    /// <see cref="Absent"/>.
    /// </summary>
    public static byte[] Text(ReadOnlySpan<byte> content, string? replaced)
    {
        var digests = replaced is null ? Of(content) + "\n" : Of(content) + "\n" + replaced + "\n";
        return Encoding.ASCII.GetBytes(digests + CheckPrefix + Of(Encoding.ASCII.GetBytes(digests)) + "\n");
    }

    /// <summary>Reads the digest beside a save. A digest file that cannot be read is an error, not damage.</summary>
    public static Verdict Check(string savePath, ReadOnlySpan<byte> content) => Read(savePath) switch
    {
        null => Verdict.None,
        var named => named.Contains(Of(content)) ? Verdict.Matches : Verdict.Differs,
    };

    /// <summary>
    /// Whether the digest beside a missing file was written for its first save, which a crash stopped before the file was in
    /// place: then the file's absence is no sign of a lost save.
    /// </summary>
    public static bool AdmitsAbsence(string savePath) => Read(savePath)?.Contains(Absent) == true;

    /// <summary>
    /// What a new content replaces, for its digest: the digest of what the file holds now, where its own digest vouches for it;
    /// <see cref="Absent"/> where there is no file; nothing otherwise, since a file that nothing vouches for may be damaged.
    /// </summary>
    public static string? OfTrusted(string savePath)
    {
        if (!File.Exists(savePath)) return Directory.Exists(savePath) ? null : Absent;
        var content = File.ReadAllBytes(savePath);
        return Check(savePath, content) == Verdict.Matches ? Of(content) : null;
    }

    /// <summary>
    /// The contents that a digest file names; null where there is none, or where it is damaged itself and so says nothing of
    /// the save, which is then held to the range checks, as without one. Digest files written before the check line count as
    /// they are.
    /// </summary>
    private static string[]? Read(string savePath)
    {
        var path = PathOf(savePath);
        if (!File.Exists(path)) return Directory.Exists(path) ? throw new IOException($"{path} is a folder.") : null;

        var text = File.ReadAllBytes(path);
        var lines = Encoding.ASCII.GetString(text).Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines is [.. var named, var check] && check.StartsWith(CheckPrefix, StringComparison.Ordinal))
        {
            var checkedPart = Encoding.ASCII.GetBytes(string.Concat(named.Select(line => line + "\n")));
            if (check[CheckPrefix.Length..] != Of(checkedPart) || text.Length != checkedPart.Length + check.Length + 1) return null;
            lines = named;
        }
        return lines.Length is 0 or > 2 || !lines.All(line => IsDigest(line) || line == Absent) ? null : lines;
    }

    private static bool IsDigest(string text) => text.Length == 64 && text.All(char.IsAsciiHexDigitLower);
}
