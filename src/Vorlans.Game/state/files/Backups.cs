using System.Globalization;
using System.Text.RegularExpressions;

namespace Persistence.Files;

/// <summary>
/// The files set aside from a save file, each under a name of its own: "_backup", then a number one higher than the last.
/// A "_backup" without a number was set aside by a game from before, and is left as it is.
/// </summary>
public static class Backups
{
    public static string PathOf(string savePath, int number) =>
        SaveFileStore.DetermineBackupSaveFileName(savePath) + "_" + number.ToString(CultureInfo.InvariantCulture);

    /// <summary>The numbered copies of a file, the oldest first.</summary>
    public static IReadOnlyList<(string Path, int Number)> Of(string savePath)
    {
        var folder = Path.GetDirectoryName(savePath)!;
        if (!Directory.Exists(folder)) return [];
        var name = Path.GetFileName(SaveFileStore.DetermineBackupSaveFileName(savePath));
        var numbered = new Regex("^" + Regex.Escape(name) + "_([0-9]{1,9})$");
        return
        [
            .. from path in Directory.EnumerateFiles(folder, name + "_*")
               let match = numbered.Match(Path.GetFileName(path))
               where match.Success
               let number = int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture)
               orderby number
               select (path, number),
        ];
    }

    /// <summary>Whether anything of the file was ever set aside, by this game or one from before.</summary>
    public static bool AnyOf(string savePath) => File.Exists(SaveFileStore.DetermineBackupSaveFileName(savePath)) || Of(savePath).Count > 0;
}
