using System.Text;
using Platform;

namespace Persistence.Files;

/// <summary>
/// The sign, kept in the data folder outside the save folder, of each save file that has held a game, and of each that the
/// game has left on purpose: a guest's game moved to an account, an account deleted. A save folder that was lost, or whose
/// saves were deleted, is then told from a first start, and a file left on purpose from a lost one. A file is noted once its
/// first save is in place, so a crash before that leaves no sign of a game that was never saved, and a save after it was
/// left notes it again.
/// </summary>
/// <remarks>One line a file: its name where it held a game, or <see cref="LeftMark"/> and its name where it was left.</remarks>
public static class SavedGames
{
    private const string FileName = "saved-games";
    private const string LeftMark = "left ";

    private static readonly Lock Gate = new();
    private static Dictionary<string, bool>? _held;
    private static string? _readFrom;

    /// <summary>
    /// Whether the file of this save path has held a game (true), was left on purpose after it did (false), or is not in the
    /// record (null), as in a folder from before the record was kept.
    /// </summary>
    public static bool? Has(string savePath)
    {
        lock (Gate) return Held().TryGetValue(Path.GetFileName(savePath), out var held) ? held : null;
    }

    /// <summary>A save of this file is in place. Called by the writer alone.</summary>
    internal static void Note(string savePath, Action<string>? step) => Set(savePath, held: true, step);

    /// <summary>The game has left this file on purpose: its loss is no longer a lost game. Called by the writer alone.</summary>
    internal static void Forget(string savePath, Action<string>? step) => Set(savePath, held: false, step);

    /// <summary>Reads the record again at next use, as after a change of data folder.</summary>
    internal static void Reset()
    {
        lock (Gate) (_held, _readFrom) = (null, null);
    }

    private static string RecordPath => Path.Combine(Services.Settings.DataFolder, FileName);

    private static void Set(string savePath, bool held, Action<string>? step)
    {
        lock (Gate)
        {
            var names = Held();
            var name = Path.GetFileName(savePath);
            if (names.TryGetValue(name, out var was) && was == held) return;
            names[name] = held;
            Store(step);
        }
    }

    private static Dictionary<string, bool> Held()
    {
        var path = RecordPath;
        if (_held is not null && _readFrom == path) return _held;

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
        _held = [];
        foreach (var line in lines.Where(line => line.Length > 0))
        {
            if (line.StartsWith(LeftMark, StringComparison.Ordinal)) _held[line[LeftMark.Length..]] = false;
            else _held[line] = true;
        }
        _readFrom = path;
        return _held;
    }

    private static void Store(Action<string>? step)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(RecordPath)!);
        var text = string.Concat(_held!.OrderBy(pair => pair.Key, StringComparer.Ordinal)
            .Select(pair => (pair.Value ? "" : LeftMark) + pair.Key + "\n"));
        AtomicFile.Write(RecordPath, Encoding.UTF8.GetBytes(text), step);
    }
}
