using Events;
using Exceptions;
using Models.Persistence;
using Models.Persistence.Misc;
using Persistence;
using Persistence.Files;
using Tools;

namespace Managers;

/// <summary>Decides when and under whose name the game is saved, loaded and copied to the cloud.</summary>
public sealed partial class SaveLoadManager : PersistentSingleton<SaveLoadManager>, IEventListener<PersistenceEvent>
{
    public const string SaveFolderName = "Save";
    public const string CoreSaveFileName = "Core";
    public const string MiscSaveFileName = "Misc";
    public const float AutomaticSaveInterval = 10;

    /// <summary>Set until start-up has succeeded: pausing and quitting then leave the files alone.</summary>
    public bool ignoreQuitSave;

    private static long _time;

    private string? _deviceId;
    private string? _userId;
    private bool _firstLink;
    private bool _isLoaded;
    private bool _isErrorOccured;
    private Routine? _automaticSave;

    /// <summary>The server time of the last core record loaded or saved.</summary>
    public static long Time => _time > 0 ? _time : throw new ValidityException("Save file time is not initialized yet!");

    private static string? SignedInUserId => AuthManager.Instance.GetUserId();

    /// <summary>Writes the game state, and uploads it for a signed-in player unless told not to.</summary>
    public void SaveCore(bool ignoreCloudSave = false)
    {
        if (!_isLoaded) throw new PersistenceSaveException("SaveCore called before load!");
        if (_userId is not null && _userId != SignedInUserId)
            throw new PersistenceSaveException($"User ID is invalid! {SaveLog.Ids(_userId, SignedInUserId)}");
        if (TransactionManager.Instance.IsDirty) throw new PersistenceSaveException("Transaction Manager is dirty!");

        // The time away is counted from the last save, so a save stamped by a stale clock would falsify it.
        if (TimeManager.Instance.IsFetching)
        {
            LogUtils.LogWarning("TimeManager is fetching! Save core ignored.");
            return;
        }
        if (TimeManager.Instance.IsFailed)
        {
            LogUtils.LogWarning("TimeManager is failed to fetch! Save core ignored.");
            return;
        }

        var core = PersistenceManager.OnSaveCore(TimeManager.Time, _deviceId, _userId, _firstLink);
        _time = core.time;
        if (TryWrite(core, CoreFileName(_userId), "core")) PersistenceEvent.TriggerSaveCore(ignoreCloudSave);
    }

    public void SaveMisc()
    {
        if (!_isLoaded) throw new PersistenceSaveException("SaveMisc called before load!");
        if (TryWrite(new MiscPersistenceV1Model(), MiscSaveFileName, "misc")) PersistenceEvent.TriggerSaveMisc();
    }

    public void SaveAll()
    {
        SaveCore();
        SaveMisc();
    }

    public void StartAutomaticSave() => _automaticSave ??= StartRoutine(SaveAutomatically());

    public void StopAutomaticSave()
    {
        _automaticSave?.Stop();
        _automaticSave = null;
    }

    internal static void Reset() => _time = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnPause(bool isPaused)
    {
        if (isPaused) SaveOnLeaving();
    }

    protected override void OnQuit() => SaveOnLeaving();

    private static string CoreFileName(string? userId) =>
        userId is null ? CoreSaveFileName : SaveFileStore.DetermineUserSaveFileName(CoreSaveFileName, userId);

    private void SaveOnLeaving()
    {
        if (_isLoaded && !ignoreQuitSave) SaveCore(ignoreCloudSave: true);
    }

    private IEnumerator<Wait> SaveAutomatically()
    {
        while (true)
        {
            yield return Wait.Seconds(AutomaticSaveInterval);
            if (_isLoaded) SaveCore();
        }
    }

    /// <summary>A failed write ends the game: playing on would only pile up progress that cannot be kept.</summary>
    private bool TryWrite(AbstractPersistenceModel record, string fileName, string kind)
    {
        if (_isErrorOccured) return false;
        try
        {
            SaveFileStore.Save(record, fileName, SaveFolderName);
            return true;
        }
        catch (Exception error)
        {
            LogUtils.LogError(SaveLog.Mask($"Error occured during saving {kind} : {error.Message} - {error.StackTrace}"));
            _isErrorOccured = true;
            Utils.QuitGame();
            return false;
        }
    }
}
