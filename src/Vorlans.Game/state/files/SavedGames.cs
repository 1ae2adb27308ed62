using System.Text;
using Platform;

namespace Persistence.Files;

/// <summary>
/// The sign, kept in the data folder outside the save folder, of each save file that has held a game. A save folder that was
/// lost, or whose saves were deleted, is then told from a first start. A name is added once its first save is in place, so a
/// crash before that leaves no sign of a game that was never saved, and is removed only where the game has left the file on
/// purpose: a new game chosen, a guest's game moved to an account, an account deleted.
/// </summary>
public static class SavedGames
{
    private const string FileName = "saved-games";

    private static readonly Lock Gate = new();
    private static HashSet<string>? _names;
    private static string? _readFrom;

    /// <summary>Whether the file of this save path has held a game.</summary>
    public static bool Has(string savePath)
    {
        lock (Gate) return Names().Contains(Path.GetFileName(savePath));
    }

    /// <summary>A save of this file is in place. Called by the writer alone.</summary>
    internal static void Note(string savePath, Action<string>? step)
    {
        lock (Gate)
        {
            if (Names().Add(Path.GetFileName(savePath))) Store(step);
        }
    }

    /// <summary>The game has left this file on purpose: its loss is no longer a lost game. Called by the writer alone.</summary>
    internal static void Forget(string savePath, Action<string>? step)
    {
        lock (Gate)
        {
            if (Names().Remove(Path.GetFileName(savePath))) Store(step);
        }
    }

    /// <summary>Reads the record again at next use, as after a change of data folder.</summary>
    internal static void Reset()
    {
        lock (Gate) (_names, _readFrom) = (null, null);
    }

    private static string RecordPath => Path.Combine(Services.Settings.DataFolder, FileName);

    private static HashSet<string> Names()
    {
        var path = RecordPath;
        if (_names is not null && _readFrom == path) return _names;

        // A record that cannot be read says nothing, as none would; the next save writes it anew.
        string[] lines;
        try
        {
            lines = File.Exists(path) ? File.ReadAllLines(path, Encoding.UTF8) : [];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            lines = [];
        }
        (_names, _readFrom) = ([.. lines.Where(line => line.Length > 0)], path);
        return _names;
    }

    private static void Store(Action<string>? step)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath)!);
        var text = string.Concat(_names!.Order(StringComparer.Ordinal).Select(name => name + "\n"));
        AtomicFile.Write(RecordPath, Encoding.UTF8.GetBytes(text), step);
    }
}
