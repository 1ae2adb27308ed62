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
    /// <summary>The copy before the player's save was loaded in its place; the player has not been told yet.</summary>
    public RestoredSave? Restored { get; private set; }

    /// <summary>The last load failed because the guest's save belongs to another device identifier.</summary>
    public bool IsForeignSave { get; private set; }

    /// <summary>Loads the current player's game. The outcome is a <see cref="PersistenceEvent"/>, later if signed in.</summary>
    public bool Load()
    {
        (Restored, IsForeignSave) = (null, false);
        return SignedInUserId is null ? LoadLocalData(null) : LoadCloudData();
    }

    /// <summary>
    /// Loads an account's file or the guest's. One that is damaged or missing gives way to the copy before it, if that one
    /// passes every check, and is kept aside as "_backup"; the player is told on arrival. Where neither loads, the load
    /// fails and every file stays as it is. A new game starts only where the player has no save at all.
    /// </summary>
    public bool LoadLocalData(string? userId)
    {
        try
        {
            var fileName = CoreFileName(userId);
            var stored = ExamineCore(fileName);
            var isMine = stored.Record is { } record && BelongsToPlayer(record, isSignedIn: userId is not null);
            var core = isMine ? stored.Record : null;

            // Files are changed only once both the core and the misc file are known to load.
            var repairs = new List<Action>();
            if (core is null)
            {
                var previous = ExamineCore(OldFileName(fileName));
                if (previous.Record is { } older && BelongsToPlayer(older, isSignedIn: userId is not null))
                {
                    core = older;
                    repairs.Add(() =>
                    {
                        RestoreFrom(OldFileName(fileName), fileName, stored);
                        Restored = new(older.time, stored.Exists ? RestoredSave.Cause.Damaged : RestoredSave.Cause.Missing);
                    });
                }
                else if (stored.Exists || previous.Exists || (userId is not null && Exists(CoreSaveFileName)))
                {
                    // A sound record of someone else's is no damage, and the copy before it would not help. But where the
                    // save itself is damaged, that is what the player must hear of, whoever the copy before it belongs to.
                    return (stored.Record ?? (stored.Exists ? null : previous.Record)) is { } foreign
                        ? FailIdentity(foreign, userId)
                        : FailLoad($"Load Failed. {fileName} {stored.Fault ?? "missing"}; the one before it {previous.Fault ?? "missing"}");
                }
            }

            if (!CheckMisc(repairs)) return false;
            repairs.ForEach(repair => repair());
            if (core is null)
            {
                core = new CorePersistenceV17Model(TimeManager.Time, UserIdUtils.EncryptedDeviceId);
            }
            else
            {
                TryBackUp(userId);
            }

            _deviceId = _tempDeviceId = core.deviceId;
            _userId = core.userId;
            _firstLink = core.firstLink;
            _time = core.time;
            PersistenceManager.OnLoad(core);
            _isLoaded = true;
            PersistenceEvent.TriggerLoadSuccess();
            return true;
        }
        catch (Exception error)
        {
            return FailLoad($"Load Failed. {error}");
        }
    }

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

    /// <summary>The record in a core file, lifted to the current version, if it reads and every value is in range.</summary>
    private static Examined<CorePersistenceV17Model> ExamineCore(string fileName) => Examine(fileName, stored =>
    {
        var core = UpgradeCoreModel(stored as AbstractCorePersistenceModel ?? throw new PersistenceLoadException("not a core record"));
        return SaveCheck.FindFault(core, TimeManager.Time) is { } fault ? throw new PersistenceLoadException($"{fault} out of range") : core;
    });

    private static Examined<T> Examine<T>(string fileName, Func<object, T> accept) where T : class
    {
        if (!Exists(fileName)) return new(false, null, null);
        try
        {
            var data = SaveFileStore.GetData(fileName, SaveFolderName);
            if (data.Length == 0) return new(true, null, "empty");
            var stored = SaveFileStore.saveLoadMethod.Load(typeof(T), new MemoryStream(data));
            return stored is null ? new(true, null, "unreadable") : new(true, accept(stored), null);
        }
        catch (Exception error)
        {
            return new(true, null, error.Message);
        }
    }

    /// <summary>A misc record carries nothing, but one that exists must read, or else the copy before it.</summary>
    private static bool CheckMisc(List<Action> repairs)
    {
        var misc = ExamineMisc(MiscSaveFileName);
        if (misc.Record is not null || !misc.Exists) return true;

        if (ExamineMisc(OldFileName(MiscSaveFileName)).Record is null) return FailLoad($"Load Failed. The misc file: {misc.Fault}");

        repairs.Add(() => RestoreFrom(OldFileName(MiscSaveFileName), MiscSaveFileName, misc));
        return true;
    }

    private static Examined<MiscPersistenceV1Model> ExamineMisc(string fileName) => Examine(fileName, stored =>
        UpgradeMiscModel(stored as AbstractMiscPersistenceModel ?? throw new PersistenceLoadException("not a misc record")));

    /// <summary>Puts a sound copy in the place of a file, and keeps a damaged file aside as the empty-file repair does.</summary>
    private static void RestoreFrom<T>(string sourceName, string fileName, Examined<T> damaged) where T : class
    {
        LogUtils.LogWarning(SaveLog.Mask($"{fileName} is {damaged.Fault ?? "missing"}. {sourceName} is loaded instead."));
        if (damaged.Exists) SaveFileStore.Copy(fileName, SaveFileStore.DetermineBackupSaveFileName(fileName), SaveFolderName);
        SaveFileStore.Copy(sourceName, fileName, SaveFolderName);
    }

    private static bool Exists(string fileName) => !SaveFileStore.IsFileNotExists(fileName, SaveFolderName);

    private static string OldFileName(string fileName) => SaveFileStore.DetermineOldSaveFileName(fileName);

    private static bool BelongsToPlayer(CorePersistenceV17Model core, bool isSignedIn) => isSignedIn
        ? core.userId is not null && core.userId == SignedInUserId
        : core.userId is null && core.deviceId == UserIdUtils.EncryptedDeviceId;

    private bool FailIdentity(CorePersistenceV17Model core, string? userId)
    {
        IsForeignSave = userId is null;
        var ids = SaveLog.Ids(core.deviceId, UserIdUtils.EncryptedDeviceId, core.userId);
        return FailLoad($"{(userId is null ? "Guest" : "Cloud")} save file is invalid. {ids}");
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

    /// <summary>What a file holds: a record that passed every check, or why it did not. Nothing when the file is missing.</summary>
    private readonly record struct Examined<T>(bool Exists, T? Record, string? Fault) where T : class;
}
