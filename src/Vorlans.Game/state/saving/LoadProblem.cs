namespace Managers;

/// <summary>Why a save could not be loaded, as the start-up's dialog tells it: a text of the tables and its values.</summary>
/// <param name="Key">The text, which may hold "$0" and "$1".</param>
/// <param name="Values">What fills them in: the file, and the cause.</param>
/// <param name="CanStartNew">Whether the dialog offers to start a new game in the place of the save.</param>
public sealed record LoadProblem(string Key, string[] Values, bool CanStartNew)
{
    /// <summary>The save and the copy before it are both damaged, or the one is and the other is gone.</summary>
    public static LoadProblem Damaged(bool isGuest) => new("startup.persistenceFailure", [], isGuest);

    /// <summary>The save and the copy before it are both gone, from a folder that shows there was a game.</summary>
    public static LoadProblem Missing() => new("startup.persistenceFailure.missing", [], true);

    /// <summary>A file could not be read, which is no damage: nothing is repaired, and nothing is offered in its place.</summary>
    public static LoadProblem Unreadable(string path, string cause) => new("startup.persistenceFailure.unreadable", [path, cause], false);

    /// <summary>A file could not be written as the load put the save right; the save it would load is still there.</summary>
    public static LoadProblem Unwritable(string path, string cause) => new("startup.persistenceFailure.unwritable", [path, cause], false);

    /// <summary>A folder stands where the file should be.</summary>
    public static LoadProblem Folder(string path) => new("startup.persistenceFailure.notAFile", [path], false);
}
