using Events;
using Exceptions;
using Models.Persistence;
using Models.Persistence.Misc;
using Persistence;
using Persistence.Files;
using Tools;
using UI;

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
    private bool _isQuitting;
    private Routine? _automaticSave;

    /// <summary>The writes on their way to the disk, oldest first, that have not yet been seen to end.</summary>
    private readonly Queue<Write> _writes = new();

    private Routine? _watchingWrites;
    private Task<Exception?> _coreWritten = Task.FromResult<Exception?>(null);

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
        if (TryWrite(core, CoreFileName(_userId), "core") is not { } written) return;
        _coreWritten = written;
        PersistenceEvent.TriggerSaveCore(ignoreCloudSave);
    }

    public void SaveMisc()
    {
        if (!_isLoaded) throw new PersistenceSaveException("SaveMisc called before load!");
        if (TryWrite(new MiscPersistenceV1Model(), MiscSaveFileName, "misc") is not null) PersistenceEvent.TriggerSaveMisc();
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

    /// <summary>
    /// Waits until every save asked for is on the disk, and tells the player if one failed. A save is written on a thread of its
    /// own, so that the frame never waits for the disk; whatever must see it finished comes here first.
    /// </summary>
    public void FinishWrites()
    {
        SaveWriter.Finish();
        CheckWrites();
    }

    internal static void Reset() => _time = 0;

    protected override void OnCreate()
    {
        base.OnCreate();
        Reset();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    /// <summary>A minimised game may be ended without a word, so its save is seen to the disk first.</summary>
    protected override void OnPause(bool isPaused)
    {
        if (!isPaused) return;
        SaveOnLeaving();
        FinishWrites();
    }

    protected override void OnQuit()
    {
        _isQuitting = true;
        SaveOnLeaving();
        FinishWrites();
    }

    /// <summary>The soft restart loads the files again at once.</summary>
    protected override void OnDestroy()
    {
        _isQuitting = true;
        FinishWrites();
        base.OnDestroy();
    }

    private static string CoreFileName(string? userId) =>
        userId is null ? CoreSaveFileName : SaveFileStore.DetermineUserSaveFileName(CoreSaveFileName, userId);

    /// <summary>
    /// The first save is the first use of much of the code that it runs, which costs it several frames. Made once as the game
    /// loads, and thrown away, it costs none of play. What goes wrong here goes wrong again in the real save, and is shown then.
    /// </summary>
    private static void ReadyFirstSave()
    {
        try
        {
            SaveFileStore.Encrypt(PersistenceManager.OnSaveCore(0, null, null, false));
        }
        catch (Exception error)
        {
            LogUtils.LogWarning($"A save could not be made ahead: {error.Message}");
        }
    }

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

    /// <summary>Makes the file now and has it written after those asked for before it.</summary>
    /// <returns>The write under way, or null when nothing is written any more.</returns>
    private Task<Exception?>? TryWrite(AbstractPersistenceModel record, string fileName, string kind)
    {
        CheckWrites();
        if (_isErrorOccured) return null;

        byte[] content;
        try
        {
            content = SaveFileStore.Encrypt(record);
        }
        catch (Exception error)
        {
            FailWrite(fileName, kind, error);
            return null;
        }

        var write = new Write(fileName, kind, SaveWriter.Queue(() => SaveFileStore.Store(content, fileName, SaveFolderName)));
        _writes.Enqueue(write);
        if (_watchingWrites is not { IsRunning: true }) _watchingWrites = StartRoutine(WatchWrites());
        return write.Written;
    }

    private IEnumerator<Wait> WatchWrites()
    {
        while (_writes.TryPeek(out var oldest))
        {
            yield return Wait.For(oldest.Written);
            CheckWrites();
        }
    }

    /// <summary>Forgets the writes that have ended, and fails on the first that went wrong.</summary>
    private void CheckWrites()
    {
        while (_writes.TryPeek(out var oldest) && oldest.Written.IsCompleted)
        {
            _writes.Dequeue();
            if (oldest.Written.Result is { } error) FailWrite(oldest.FileName, oldest.Kind, error);
        }
    }

    /// <summary>
    /// A failed write stops all saving and ends the game, since playing on would only pile up progress that cannot be kept.
    /// The player is told why first, and the message quits once read. The previous save stays in the file, or in its "_old" copy.
    /// </summary>
    private void FailWrite(string fileName, string kind, Exception error)
    {
        if (_isErrorOccured) return;
        _isErrorOccured = true;
        LogUtils.LogError(SaveLog.Mask($"Error occured during saving {kind} : {error.Message} - {error.StackTrace}"));

        // While the game ends there is no frame left to show it in.
        if (_isQuitting) return;
        var path = SaveFileStore.DetermineSavePath(SaveFolderName) + fileName;
        DialogEvent.TriggerShowMessage(new MessagePanel.Final(WriteFailure.Explain(error, path)));
    }

    private readonly record struct Write(string FileName, string Kind, Task<Exception?> Written);
}
