using Models.Persistence.Core;
using Persistence.Files;

namespace Managers;

/// <summary>
/// The second step of a load: what to load and which files to change, or why the load is refused, decided from what the
/// folder holds (<see cref="SaveExamination"/>) and nothing else. Every rule of the outcome is in <see cref="Of"/>.
/// </summary>
/// <remarks>
/// The rules keep three promises. A sound save of the player's is always loaded, and never set aside. A file is changed only
/// once the load is known to go on, and what is replaced is kept first. A new game starts only where there never was a save,
/// or where the player has chosen one on the dialog.
/// </remarks>
internal sealed record LoadDecision
{
    /// <summary>The record to load; none for a new game.</summary>
    public CorePersistenceV17Model? Core { get; init; }

    /// <summary>What the player is told on arrival: an older save than the last, or one unlike its digest.</summary>
    public SaveLoadManager.RestoredSave? Notice { get; init; }

    public CoreChange CoreFiles { get; init; }

    public MiscChange MiscFiles { get; init; }

    /// <summary>Why the load is refused; the dialog says it.</summary>
    public LoadProblem? Problem { get; init; }

    /// <summary>A guest's save belongs to another device identifier.</summary>
    public bool IsForeign { get; init; }

    /// <summary>An error to log, or a warning where the load goes on.</summary>
    public string? Log { get; init; }

    /// <summary>What happens to the core file and the copy before it, in the order the list gives.</summary>
    public enum CoreChange
    {
        None,

        /// <summary>The copy before takes the save's place; a damaged save is set aside first.</summary>
        RestoreFromOld,

        /// <summary>The copy before is newer than the save loaded, and is set aside before the first save replaces it.</summary>
        SetAsideNewerOld,

        /// <summary>A chosen new game: both files are set aside, and the new game is written in the save's place at once.</summary>
        StartAfresh,
    }

    public enum MiscChange
    {
        None,
        RestoreFromOld,

        /// <summary>The misc record carries nothing, so a damaged one is made anew rather than refuse the game.</summary>
        Rewrite,
    }

    /// <summary>The rules of a load, the first that fits deciding.</summary>
    /// <param name="folder">What the save folder holds.</param>
    /// <param name="isGuest">Whether the player is a guest; an account's save is never replaced by a new game.</param>
    /// <param name="isNewGameChosen">Whether the player chose, on the dialog of the last load, a new game.</param>
    public static LoadDecision Of(SaveFolder folder, bool isGuest, bool isNewGameChosen)
    {
        var (core, old) = (folder.Core, folder.Old);
        var isChosen = isGuest && isNewGameChosen;
        var lost = $"Load Failed. {folder.FileName} {Fault(core)}; the one before it {Fault(old)}";
        var decision = (core, old) switch
        {
            // A file that cannot be read is no damage: nothing is repaired, and nothing is offered in its place.
            ({ File.Error: { } error }, _) => Unreadable(core.File.Path, error),

            // The player's sound save is loaded. A newer copy before it (an older save put back) is kept aside.
            ({ IsPlayers: true }, _) => new()
            {
                Core = core.Record,
                CoreFiles = old is { IsPlayers: true } && old.Record!.time > core.Record!.time ? CoreChange.SetAsideNewerOld : CoreChange.None,
            },

            // A sound save of someone else's is no damage, and the copy before it would not help.
            ({ Record: { } foreign }, _) => Foreign(foreign, isGuest),

            // From here the save is damaged or missing.
            (_, { File.Error: { } error }) => Unreadable(old.File.Path, error),

            // The copy before is the player's and sound: it is loaded, the player told, and it takes the save's place.
            (_, { IsPlayers: true }) => Restore(old.Record!, core, folder.FileName),
            (_, { Record: { } foreign }) when !core.Exists => Foreign(foreign, isGuest),

            // Where the save itself is damaged, that is what the player must hear of, whoever the copy before belongs to.
            (_, { Record: not null }) => isChosen ? StartAfresh() : Damaged(isGuest, lost),

            // Neither is sound. A file unlike its digest whose values all lie where play can put them, as one put back from a
            // backup without its digest, is loaded rather than lock the player out; the player is told, since damage to both
            // copies at once may then load a value changed within its range.
            ({ PutBack: { } putBack }, _) => new()
            {
                Core = putBack,
                Notice = new(putBack.time, SaveLoadManager.RestoredSave.Cause.UnlikeItsDigest, core.File.Path),
                Log = $"{folder.FileName} is unlike its digest, as is the one before it, and is loaded as it is.",
            },
            (_, { PutBack: { } putBack }) => Restore(putBack, core, folder.FileName, "It is unlike its digest, and is loaded as it is."),
            _ when core.Exists || old.Exists => isChosen ? StartAfresh() : Damaged(isGuest, lost),

            // Both are gone. An account whose guest file lies beside it is not made a new game; neither is a guest whose
            // folder shows that a game was saved here, unless the player chose one.
            _ when !isGuest && folder.HasGuestFile => Damaged(isGuest: false, lost),
            _ when isGuest && !isChosen && folder.HasTraces => new() { Problem = LoadProblem.Missing(), Log = lost },
            _ => isChosen ? StartAfresh() : new(),
        };
        if (decision.Problem is not null) return decision;
        var (misc, problem) = MiscRule(folder);
        return problem ?? decision with { MiscFiles = misc };
    }

    /// <summary>The misc file changes only where it is damaged: the copy before takes its place, if sound, else it is made anew.</summary>
    private static (MiscChange Change, LoadDecision? Problem) MiscRule(SaveFolder folder)
    {
        var (misc, old) = (folder.Misc, folder.OldMisc);
        if (misc.Error is { } error) return (MiscChange.None, Unreadable(misc.Path, error));
        if (misc.Record is not null || !misc.Exists) return (MiscChange.None, null);
        if (old.Error is { } oldError) return (MiscChange.None, Unreadable(old.Path, oldError));
        return (old.Record is not null ? MiscChange.RestoreFromOld : MiscChange.Rewrite, null);
    }

    /// <param name="more">What else to log of the copy loaded.</param>
    private static LoadDecision Restore(CorePersistenceV17Model older, ExaminedCore damaged, string fileName, string? more = null) => new()
    {
        Core = older,
        Notice = new(older.time, damaged.Exists ? SaveLoadManager.RestoredSave.Cause.Damaged : SaveLoadManager.RestoredSave.Cause.Missing),
        CoreFiles = CoreChange.RestoreFromOld,
        Log = $"{fileName} is {Fault(damaged)}. {SaveFileStore.DetermineOldSaveFileName(fileName)} is loaded instead.{(more is null ? "" : " " + more)}",
    };

    private static LoadDecision StartAfresh() => new() { CoreFiles = CoreChange.StartAfresh };

    private static LoadDecision Damaged(bool isGuest, string log) => new() { Problem = LoadProblem.Damaged(isGuest), Log = log };

    private static LoadDecision Foreign(CorePersistenceV17Model foreign, bool isGuest) => new()
    {
        Problem = LoadProblem.Damaged(isGuest: false),
        IsForeign = isGuest,
        Log = $"{(isGuest ? "Guest" : "Cloud")} save file is invalid. {SaveLog.Ids(foreign.deviceId, Tools.UserIdUtils.EncryptedDeviceId, foreign.userId)}",
    };

    /// <summary>A file that cannot be read stops the load, and is named; a folder in its place is told as such.</summary>
    public static LoadDecision Unreadable(string path, Exception error) => new()
    {
        Problem = Directory.Exists(path) ? LoadProblem.Folder(path) : LoadProblem.Unreadable(path, error.Message),
        Log = $"Load Failed. {Path.GetFileName(path)} cannot be read: {error.Message}",
    };

    private static string Fault(ExaminedCore file) => file.File.Fault ?? (file.Exists ? "another's" : "missing");
}
