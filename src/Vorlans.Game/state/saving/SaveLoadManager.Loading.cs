using System.Runtime.Serialization;
using Events;
using Exceptions;
using Models.Persistence;
using Models.Persistence.Core;
using Models.Persistence.Misc;
using Network;
using Persistence;
using Persistence.Files;
using Tools;

namespace Managers;

public sealed partial class SaveLoadManager
{
    private const string UnlikeItsDigest = "unlike its digest";

    /// <summary>The copy before the player's save was loaded in its place; the player has not been told yet.</summary>
    public RestoredSave? Restored { get; private set; }

    /// <summary>The last load failed because the guest's save belongs to another device identifier.</summary>
    public bool IsForeignSave { get; private set; }

    /// <summary>Why the last load failed, in the words of the start-up's dialog; null when it did not.</summary>
    public LoadProblem? Problem { get; private set; }

    /// <summary>Loads the current player's game. The outcome is a <see cref="PersistenceEvent"/>, later if signed in.</summary>
    public bool Load()
    {
        (Restored, IsForeignSave, Problem) = (null, false, null);
        return SignedInUserId is null ? LoadLocalData(null) : LoadCloudData();
    }

    /// <summary>
    /// The player has chosen, on the dialog of a failed load, a new game in the place of a save that is gone or damaged. The
    /// next load starts one, and keeps the damaged files aside as "_backup".
    /// </summary>
    public static void ChooseNewGame() => _isNewGameChosen = true;

    /// <summary>
    /// Loads an account's file or the guest's. One that is damaged or missing gives way to the copy before it, if that one
    /// is sound, and is kept aside as "_backup"; the player is told on arrival. Where neither loads, the load fails and every
    /// file stays as it is. A new game starts only where the player has no save at all, or has chosen one.
    /// </summary>
    public bool LoadLocalData(string? userId)
    {
        try
        {
            FinishWrites();
            var decision = Decide(userId);
            if (decision.Problem is { } problem) return FailLoad(problem, decision.Log);

            // Files are changed only once the core and the misc file are both known to load.
            var core = decision.Core;
            foreach (var repair in decision.Repairs) repair();
            if (decision.Restored is { } restored) Restored = restored;
            var isChosen = core is null && _isNewGameChosen;
            _isNewGameChosen = false;
            if (core is null) core = new CorePersistenceV17Model(TimeManager.Time, UserIdUtils.EncryptedDeviceId);
            else TryBackUp(userId);

            _deviceId = _tempDeviceId = core.deviceId;
            _userId = core.userId;
            _firstLink = core.firstLink;
            _time = core.time;
            PersistenceManager.OnLoad(core);
            _isLoaded = true;

            // What is left of the old save would stop the next start again, before the new game's first save.
            if (isChosen) TryWrite(core, CoreFileName(userId));
            PersistenceEvent.TriggerLoadSuccess();
            return true;
        }
        catch (Exception error)
        {
            return FailLoad(LoadProblem.Unreadable(SaveFileStore.PathOf(CoreFileName(userId), SaveFolderName), error.Message),
                $"Load Failed. {error}");
        }
    }

    /// <summary>What the load will do, found by reading alone: the record to load and the repairs, or why it cannot.</summary>
    private LoadDecision Decide(string? userId)
    {
        var fileName = CoreFileName(userId);
        var oldName = OldFileName(fileName);
        var isGuest = userId is null;
        var stored = ExamineCore(fileName);
        if (stored.Error is { } error) return Unreadable(fileName, error);

        var decision = new LoadDecision();
        if (stored.Record is { } record)
        {
            // A sound record of someone else's is no damage, and the copy before it would not help.
            if (!BelongsToPlayer(record, !isGuest)) return new() { Problem = FailIdentity(record, userId) };
            decision = new() { Core = record };
        }
        else
        {
            var previous = ExamineCore(oldName);
            if (previous.Error is { } oldError) return Unreadable(oldName, oldError);

            var log = $"Load Failed. {fileName} {stored.Fault ?? "missing"}; the one before it {previous.Fault ?? "missing"}";
            if (previous.Record is { } older)
            {
                if (BelongsToPlayer(older, !isGuest))
                {
                    decision = new()
                    {
                        Core = older,
                        Restored = new(older.time, stored.Exists ? RestoredSave.Cause.Damaged : RestoredSave.Cause.Missing),
                        Repairs = [() => RestoreFrom(oldName, fileName, stored)],
                    };
                }
                else if (!stored.Exists) return new() { Problem = FailIdentity(older, userId) };

                // Where the save itself is damaged, that is what the player must hear of, whoever the copy before belongs to.
                else return new() { Problem = LoadProblem.Damaged(isGuest), Log = log };
            }
            else if (PutBack(fileName, stored) is { } putBack && BelongsToPlayer(putBack, !isGuest))
            {
                LogUtils.LogWarning(SaveLog.Mask($"{fileName} is unlike its digest, as is the one before it, and is loaded as a save from before digests."));
                decision = new() { Core = putBack };
            }
            else if (PutBack(oldName, previous) is { } oldPutBack && BelongsToPlayer(oldPutBack, !isGuest))
            {
                LogUtils.LogWarning(SaveLog.Mask($"{oldName} is unlike its digest, and is loaded as a save from before digests."));
                decision = new()
                {
                    Core = oldPutBack,
                    Restored = new(oldPutBack.time, stored.Exists ? RestoredSave.Cause.Damaged : RestoredSave.Cause.Missing),
                    Repairs = [() => RestoreFrom(oldName, fileName, stored)],
                };
            }
            else if (stored.Exists || previous.Exists)
            {
                if (!isGuest || !_isNewGameChosen) return new() { Problem = LoadProblem.Damaged(isGuest), Log = log };
                decision = new() { Repairs = [() => SetAside(fileName, stored), () => SetAside(oldName, previous)] };
            }
            else if (!isGuest && Exists(CoreSaveFileName))
            {
                return new() { Problem = LoadProblem.Damaged(isGuest: false), Log = log };
            }
            else if (isGuest && !_isNewGameChosen && HasTracesOf(fileName))
            {
                return new() { Problem = LoadProblem.Missing(), Log = log };
            }
        }

        var misc = ExamineMisc(MiscSaveFileName);
        if (misc.Error is { } miscError) return Unreadable(MiscSaveFileName, miscError);
        if (misc.Record is not null || !misc.Exists) return decision;

        var oldMisc = ExamineMisc(OldFileName(MiscSaveFileName));
        if (oldMisc.Error is { } oldMiscError) return Unreadable(OldFileName(MiscSaveFileName), oldMiscError);

        // The misc record carries nothing: a damaged one is made anew rather than refuse the game.
        Action repairMisc = oldMisc.Record is not null
            ? () => RestoreFrom(OldFileName(MiscSaveFileName), MiscSaveFileName, misc)
            : () => RewriteMisc(misc);
        return decision with { Repairs = [.. decision.Repairs, repairMisc] };
    }

    private static LoadDecision Unreadable(string fileName, Exception error)
    {
        var path = SaveFileStore.PathOf(fileName, SaveFolderName);
        var problem = Directory.Exists(path) ? LoadProblem.Folder(path) : LoadProblem.Unreadable(path, error.Message);
        return new() { Problem = problem, Log = $"Load Failed. {fileName} cannot be read: {error.Message}" };
    }

    /// <summary>
    /// Whether the folder shows that this player had a save, now gone with the copy before it: the digest that each save
    /// leaves beside it, or a damaged file kept aside. A first start finds neither.
    /// </summary>
    private static bool HasTracesOf(string fileName) => new[]
        {
            SaveDigest.PathOf(SaveFileStore.PathOf(fileName, SaveFolderName)),
            SaveDigest.PathOf(SaveFileStore.PathOf(OldFileName(fileName), SaveFolderName)),
            SaveFileStore.PathOf(SaveFileStore.DetermineBackupSaveFileName(fileName), SaveFolderName),
        }.Any(File.Exists);

    /// <summary>Lifts a record of any version to the current one, a version at a time.</summary>
    public static CorePersistenceV17Model UpgradeCoreModel(AbstractCorePersistenceModel model)
    {
        while (model is IPersistenceCoreUpgradable<AbstractCorePersistenceModel> older)
        {
            LogUtils.LogWarning($"Core model upgrade: v{model.GetVersion()}");
            model = older.Upgrade();
        }
        if (model is CorePersistenceV17Model current) return current;

        LogUtils.LogWarning($"Core model version invalid: v{model.GetVersion()}");
        throw new PersistenceLoadException();
    }

    public static MiscPersistenceV1Model UpgradeMiscModel(AbstractMiscPersistenceModel model) =>
        model as MiscPersistenceV1Model ?? throw new PersistenceLoadException();

    /// <summary>
    /// A copy put back from a backup without its digest, beside the digest of a later save, is unlike it as damage would be.
    /// Where no copy agrees with its own digest, one that is unlike it is held to the range checks alone, as a save from before
    /// digests, rather than lock the player out of a sound game. Damage to both copies at once may then load a value changed
    /// within its range, as it would without digests.
    /// </summary>
    private static CorePersistenceV17Model? PutBack(string fileName, Examined<CorePersistenceV17Model> examined) =>
        examined.Fault == UnlikeItsDigest ? ExamineCore(fileName, ignoreDigest: true).Record : null;

    /// <summary>
    /// The record in a core file, lifted to the current version, if it is sound: its digest agrees, or, in a file that has
    /// none (or where it is ignored), every value lies where play can put it.
    /// </summary>
    private static Examined<CorePersistenceV17Model> ExamineCore(string fileName, bool ignoreDigest = false) => Examine(fileName, ignoreDigest, (stored, verdict) =>
    {
        var core = UpgradeCoreModel(stored as AbstractCorePersistenceModel ?? throw new PersistenceLoadException("not a core record"));
        if (verdict == SaveDigest.Verdict.Matches) return core;
        return SaveCheck.FindFault(core) is { } fault ? throw new PersistenceLoadException($"{fault} out of range") : core;
    });

    private static Examined<MiscPersistenceV1Model> ExamineMisc(string fileName) => Examine(fileName, ignoreDigest: false, (stored, _) =>
        UpgradeMiscModel(stored as AbstractMiscPersistenceModel ?? throw new PersistenceLoadException("not a misc record")));

    /// <summary>
    /// Only what damage gives counts as damage: no bytes, a digest that differs, a cipher that does not decrypt, a stream
    /// that does not read as a record, a value out of range. A file that cannot be read is an error of its own, and so is
    /// any other fault, which is thrown: neither must lead to repairs.
    /// </summary>
    private static Examined<T> Examine<T>(string fileName, bool ignoreDigest, Func<object, SaveDigest.Verdict, T> accept) where T : class
    {
        var path = SaveFileStore.PathOf(fileName, SaveFolderName);
        byte[] data;
        SaveDigest.Verdict verdict;
        try
        {
            if (!File.Exists(path))
                return Directory.Exists(path) ? new(true, null, null, new IOException($"{path} is a folder.")) : new(false, null, null);
            data = File.ReadAllBytes(path);
            verdict = ignoreDigest ? SaveDigest.Verdict.None : SaveDigest.Check(path, data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new(true, null, null, error);
        }

        if (data.Length == 0) return new(true, null, "empty");
        if (verdict == SaveDigest.Verdict.Differs) return new(true, null, UnlikeItsDigest);
        try
        {
            var stored = SaveFileStore.saveLoadMethod.Load(typeof(T), new MemoryStream(data));
            return stored is null ? new(true, null, "unreadable") : new(true, accept(stored, verdict), null);
        }
        catch (Exception error) when (error is SerializationException or PersistenceLoadException)
        {
            return new(true, null, error.Message);
        }
    }

    /// <summary>Puts a sound copy in the place of a file, and keeps a damaged file aside as the empty-file repair does.</summary>
    private static void RestoreFrom<T>(string sourceName, string fileName, Examined<T> damaged) where T : class
    {
        LogUtils.LogWarning(SaveLog.Mask($"{fileName} is {damaged.Fault ?? "missing"}. {sourceName} is loaded instead."));
        SetAside(fileName, damaged);
        SaveFileStore.Restore(sourceName, fileName, SaveFolderName);
    }

    /// <summary>Keeps a damaged file as its "_backup", out of the way of the file that takes its place.</summary>
    private static void SetAside<T>(string fileName, Examined<T> damaged) where T : class
    {
        if (!damaged.Exists) return;
        SaveFileStore.Copy(fileName, SaveFileStore.DetermineBackupSaveFileName(fileName), SaveFolderName);
        SaveFileStore.DeleteSave(fileName, SaveFolderName);
    }

    /// <summary>The misc record holds nothing that cannot be made again.</summary>
    private static void RewriteMisc(Examined<MiscPersistenceV1Model> damaged)
    {
        LogUtils.LogWarning($"{MiscSaveFileName} is {damaged.Fault}, and is written anew.");
        SetAside(MiscSaveFileName, damaged);
        SaveFileStore.Save(new MiscPersistenceV1Model(), MiscSaveFileName, SaveFolderName);
    }

    private static bool Exists(string fileName) => !SaveFileStore.IsFileNotExists(fileName, SaveFolderName);

    private static string OldFileName(string fileName) => SaveFileStore.DetermineOldSaveFileName(fileName);

    private static bool BelongsToPlayer(CorePersistenceV17Model core, bool isSignedIn) => isSignedIn
        ? core.userId is not null && core.userId == SignedInUserId
        : core.userId is null && core.deviceId == UserIdUtils.EncryptedDeviceId;

    private LoadProblem FailIdentity(CorePersistenceV17Model core, string? userId)
    {
        IsForeignSave = userId is null;
        var ids = SaveLog.Ids(core.deviceId, UserIdUtils.EncryptedDeviceId, core.userId);
        LogUtils.LogError(SaveLog.Mask($"{(userId is null ? "Guest" : "Cloud")} save file is invalid. {ids}"));
        return LoadProblem.Damaged(isGuest: false);
    }

    /// <summary>A choice of a new game holds for the one load that follows it.</summary>
    private bool FailLoad(LoadProblem problem, string? error)
    {
        (Problem, _isNewGameChosen) = (problem, false);
        return FailLoad(error);
    }

    private static bool FailLoad(string? error = null)
    {
        if (error is not null) LogUtils.LogError(SaveLog.Mask(error));
        PersistenceEvent.TriggerLoadFailed(isInvalidDevice: false);
        return false;
    }

    private void TryBackUp(string? userId)
    {
        try
        {
            StartRoutine(RequestManager.PutBackupSave(GetCoreData(userId), userId));
        }
        catch (Exception error)
        {
            LogUtils.LogWarning("Save backup failed. " + SaveLog.Mask(error.Message));
        }
    }

    /// <summary>Tells the player, once, that an older save than the last was loaded, and how old it is.</summary>
    public void ShowRestoredNotice()
    {
        if (Restored is not { } restored) return;
        Restored = null;
        var age = (int)Math.Clamp(TimeManager.Time - restored.time, 0, int.MaxValue);
        var text = Texts.Get(restored.cause switch
        {
            RestoredSave.Cause.Damaged => "message.restored.damaged",
            RestoredSave.Cause.Missing => "message.restored.missing",
            RestoredSave.Cause.DamagedCloudCopy => "message.restored.cloud",
            _ => "message.restored.local",
        });
        DialogEvent.TriggerShowMessage(Utils.SetText(text, Utils.ToLocalizedTimeFormat(age, includeSeconds: age < 60, ignoreRest: true)));
    }

    /// <param name="time">When the save that was loaded had been made.</param>
    /// <param name="cause">What was wrong with the save that would have been loaded.</param>
    public readonly record struct RestoredSave(long time, RestoredSave.Cause cause)
    {
        public enum Cause
        {
            Damaged,
            Missing,

            /// <summary>An account's copy on the server was damaged, and its file on this computer was loaded.</summary>
            DamagedCloudCopy,

            /// <summary>An account's file on this computer was damaged, and the copy on the server was loaded.</summary>
            DamagedLocalFile,
        }
    }

    /// <summary>
    /// What a file holds: a record that passed every check, or the damage found, or the error that kept it from being read.
    /// Nothing when the file is missing.
    /// </summary>
    private readonly record struct Examined<T>(bool Exists, T? Record, string? Fault, Exception? Error = null) where T : class;

    /// <summary>What a load will do: load a record (none for a new game) after repairs, or fail for a reason.</summary>
    private sealed record LoadDecision
    {
        public CorePersistenceV17Model? Core { get; init; }
        public IReadOnlyList<Action> Repairs { get; init; } = [];
        public RestoredSave? Restored { get; init; }
        public LoadProblem? Problem { get; init; }
        public string? Log { get; init; }
    }
}
