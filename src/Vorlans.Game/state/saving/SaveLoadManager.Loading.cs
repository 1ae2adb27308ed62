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
    /// <summary>Loads the current player's game. The outcome is a <see cref="PersistenceEvent"/>, later if signed in.</summary>
    public bool Load() => SignedInUserId is null ? LoadLocalData(null) : LoadCloudData();

    /// <summary>Loads an account's file or the guest's. One that cannot be read is never replaced by a new game.</summary>
    public bool LoadLocalData(string? userId)
    {
        try
        {
            var stored = Read<AbstractCorePersistenceModel>(CoreFileName(userId));
            var misc = Read<AbstractMiscPersistenceModel>(MiscSaveFileName);
            if (stored is null && Exists(CoreSaveFileName)) return FailLoad();
            var core = stored is null
                ? new CorePersistenceV17Model(TimeManager.Time, UserIdUtils.EncryptedDeviceId)
                : UpgradeCoreModel(stored);

            if (misc is not null) UpgradeMiscModel(misc);
            else if (Exists(MiscSaveFileName)) return FailLoad();

            if (stored is not null) TryBackUp(userId);
            if (!BelongsToPlayer(core, isSignedIn: userId is not null))
            {
                var owner = userId is null ? "Guest" : "Cloud";
                var ids = SaveLog.Ids(core.deviceId, UserIdUtils.EncryptedDeviceId, core.userId);
                return FailLoad($"{owner} save file is invalid. {ids}");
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

    private static T? Read<T>(string fileName) where T : AbstractPersistenceModel =>
        SaveFileStore.Load(typeof(T), fileName, SaveFolderName) as T;

    private static bool Exists(string fileName) => !SaveFileStore.IsFileNotExists(fileName, SaveFolderName);

    private static bool BelongsToPlayer(CorePersistenceV17Model core, bool isSignedIn) => isSignedIn
        ? core.userId is not null && core.userId == SignedInUserId
        : core.userId is null && core.deviceId == UserIdUtils.EncryptedDeviceId;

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
}
