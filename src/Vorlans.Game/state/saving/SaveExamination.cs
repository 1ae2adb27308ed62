using System.Runtime.Serialization;
using Exceptions;
using Models.Persistence.Core;
using Models.Persistence.Misc;
using Persistence;
using Persistence.Files;

namespace Managers;

/// <summary>
/// The first step of a load: what the save folder holds, found by reading alone. Nothing here changes a file or the game.
/// </summary>
internal static class SaveExamination
{
    public const string UnlikeItsDigest = "unlike its digest";

    /// <summary>Reads the player's core file and the copy before it, the misc file and its copy, and what else the rules ask.</summary>
    /// <param name="fileName">The player's core file: the guest's, or an account's.</param>
    /// <param name="belongsToPlayer">Whether a sound record is the player's, by its identity.</param>
    /// <param name="isGuest">Whether the player is a guest.</param>
    public static SaveFolder Examine(string fileName, Func<CorePersistenceV17Model, bool> belongsToPlayer, bool isGuest)
    {
        var oldName = SaveFileStore.DetermineOldSaveFileName(fileName);
        var core = ExamineCore(fileName, belongsToPlayer);
        var old = ExamineCore(oldName, belongsToPlayer);
        return new(fileName, core, old, ExamineMisc(SaveLoadManager.MiscSaveFileName),
            ExamineMisc(SaveFileStore.DetermineOldSaveFileName(SaveLoadManager.MiscSaveFileName)),
            HasGuestFile: !isGuest && File.Exists(PathOf(SaveLoadManager.CoreSaveFileName)),
            HasTraces: isGuest && HasTracesOf(fileName));
    }

    /// <summary>
    /// The record in a core file, lifted to the current version, if it is sound: its digest agrees, or, in a file that has
    /// none, every value lies where play can put it. A file unlike its digest is also read as if it had none, so that the
    /// rules can take it where nothing better exists.
    /// </summary>
    public static ExaminedCore ExamineCore(string fileName, Func<CorePersistenceV17Model, bool> belongsToPlayer)
    {
        var examined = Examine<CorePersistenceV17Model>(fileName, ignoreDigest: false, AcceptCore);
        var putBack = examined.Fault == UnlikeItsDigest
            ? Examine<CorePersistenceV17Model>(fileName, ignoreDigest: true, AcceptCore).Record
            : null;
        return new(examined, examined.Record is { } record && belongsToPlayer(record),
            putBack is not null && belongsToPlayer(putBack) ? putBack : null);
    }

    private static Examined<MiscPersistenceV1Model> ExamineMisc(string fileName) => Examine(fileName, ignoreDigest: false, (stored, _) =>
        SaveLoadManager.UpgradeMiscModel(stored as AbstractMiscPersistenceModel ?? throw new PersistenceLoadException("not a misc record")));

    private static CorePersistenceV17Model AcceptCore(object stored, SaveDigest.Verdict verdict)
    {
        var core = SaveLoadManager.UpgradeCoreModel(stored as AbstractCorePersistenceModel ?? throw new PersistenceLoadException("not a core record"));
        if (verdict == SaveDigest.Verdict.Matches) return core;
        return SaveCheck.FindFault(core) is { } fault ? throw new PersistenceLoadException($"{fault} out of range") : core;
    }

    /// <summary>
    /// Only what damage gives counts as damage: no bytes, a digest that differs, a cipher that does not decrypt, a stream
    /// that does not read as a record, a value out of range. A file that cannot be read is an error of its own, and so is
    /// any other fault, which is thrown: neither must lead to repairs.
    /// </summary>
    private static Examined<T> Examine<T>(string fileName, bool ignoreDigest, Func<object, SaveDigest.Verdict, T> accept) where T : class
    {
        var path = PathOf(fileName);
        byte[] data;
        SaveDigest.Verdict verdict;
        try
        {
            if (!File.Exists(path))
                return Directory.Exists(path) ? new(path, true, null, null, new IOException($"{path} is a folder.")) : new(path, false, null, null);
            data = File.ReadAllBytes(path);
            verdict = ignoreDigest ? SaveDigest.Verdict.None : SaveDigest.Check(path, data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(path, true, null, null, error);
        }

        if (data.Length == 0) return new(path, true, null, "empty");
        if (verdict == SaveDigest.Verdict.Differs) return new(path, true, null, UnlikeItsDigest);
        try
        {
            var stored = SaveFileStore.saveLoadMethod.Load(typeof(T), new MemoryStream(data));
            return stored is null ? new(path, true, null, "unreadable") : new(path, true, accept(stored, verdict), null);
        }
        catch (Exception error) when (error is SerializationException or PersistenceLoadException)
        {
            return new(path, true, null, error.Message);
        }
    }

    /// <summary>
    /// Whether this player had a save, now gone with the copy before it: the sign that the writer keeps outside the save
    /// folder, or, for a file that sign does not know, as in a folder from before it, the digest that each save leaves beside it (unless it was left by a
    /// first save that a crash stopped) or a file set aside. A first start finds none of them.
    /// </summary>
    private static bool HasTracesOf(string fileName)
    {
        var path = PathOf(fileName);
        var oldPath = PathOf(SaveFileStore.DetermineOldSaveFileName(fileName));

        // The record alone tells a folder that it knows of: files set aside before a game was left on purpose, as at sign-up,
        // are no sign of a lost one.
        if (SavedGames.Has(path) is { } held) return held;
        return new[] { path, oldPath }.Any(save => File.Exists(SaveDigest.PathOf(save)) && !SaveDigest.AdmitsAbsence(save))
            || Backups.AnyOf(path) || Backups.AnyOf(oldPath);
    }

    private static string PathOf(string fileName) => SaveFileStore.PathOf(fileName, SaveLoadManager.SaveFolderName);
}
