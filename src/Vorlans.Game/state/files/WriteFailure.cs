using Tools;

namespace Persistence.Files;

/// <summary>Tells the player why a save could not be written, and where, in words that say what to do about it.</summary>
public static class WriteFailure
{
    private static readonly int[] NoSpaceCodes = OperatingSystem.IsWindows()
        ? [unchecked((int)0x80070070), unchecked((int)0x80070027)]
        : OperatingSystem.IsMacOS() ? [28, 69] : [28, 122];

    private static readonly int ReadOnlyCode = OperatingSystem.IsWindows() ? unchecked((int)0x80070013) : 30;

    /// <param name="error">What the write threw.</param>
    /// <param name="path">The file that was being written.</param>
    /// <param name="locale">The language to tell it in, if not the player's.</param>
    public static string Explain(Exception error, string path, string? locale = null)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        var (key, place) = Cause(error, Path.GetFullPath(path), folder);
        return SaveLog.Mask(Utils.SetText(Texts.Get(key, locale ?? Texts.Locale), place, error.Message));
    }

    private static (string key, string place) Cause(Exception error, string path, string folder)
    {
        if (error is IOException && NoSpaceCodes.Contains(error.HResult)) return ("message.saveFailure.noSpace", folder);

        // The system calls a folder that stands where a file should be a lack of permission.
        if (new[] { path, AtomicFile.TemporaryPathOf(path) }.FirstOrDefault(Directory.Exists) is { } folderInTheWay)
            return ("message.saveFailure.notAFile", folderInTheWay);
        if (FileInPlaceOf(folder) is { } fileInTheWay) return ("message.saveFailure.notAFolder", fileInTheWay);

        if (error is UnauthorizedAccessException || error.HResult == ReadOnlyCode) return ("message.saveFailure.noPermission", folder);
        return ("message.saveFailure.other", folder);
    }

    /// <summary>The folder itself, or one that would hold it, where a file stands.</summary>
    private static string? FileInPlaceOf(string folder)
    {
        for (var at = folder; at is not null; at = Path.GetDirectoryName(at))
        {
            if (File.Exists(at)) return at;
        }
        return null;
    }
}
