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

    /// <summary>Kept through the soft restart that follows the choice.</summary>
    private static bool _isNewGameChosen;

    private string? _deviceId;
    private string? _userId;
    private bool _firstLink;
    private bool _isLoaded;
    private bool _isErrorOccured;
    private bool _isQuitting;
    private Routine? _automaticSave;

    /// <summary>A save that failed as the game closed, with its title, for the window to show before it goes.</summary>
    public static (string Title, string Text)? FailureOnClosing { get; private set; }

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
        if (TryWrite(core, CoreFileName(_userId))) PersistenceEvent.TriggerSaveCore(ignoreCloudSave);
    }

    public void SaveMisc()
    {
        if (!_isLoaded) throw new PersistenceSaveException("SaveMisc called before load!");
        if (TryWrite(new MiscPersistenceV1Model(), MiscSaveFileName)) PersistenceEvent.TriggerSaveMisc();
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

    internal static void Reset()
    {
        _time = 0;
        _isNewGameChosen = false;
        FailureOnClosing = null;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _time = 0;
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnUpdate() => CheckWrites();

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

    /// <summary>
    /// The soft restart loads the files again at once. A write that failed meanwhile is the next manager's to tell, since
    /// the writer keeps it: this one's scene is going.
    /// </summary>
    protected override void OnDestroy()
    {
        SaveWriter.Finish();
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

    /// <summary>Makes the file now and has it written on the writer's thread.</summary>
    /// <returns>Whether it is on its way: not when nothing is written any more.</returns>
    private bool TryWrite(AbstractPersistenceModel record, string fileName)
    {
        CheckWrites();
        if (_isErrorOccured) return false;

        var path = SaveFileStore.PathOf(fileName, SaveFolderName);
        try
        {
            SaveWriter.Write(path, SaveFileStore.Encrypt(record));
            return true;
        }
        catch (Exception error)
        {
            FailWrite(new(error, path));
            return false;
        }
    }

    /// <summary>
    /// Tells the player of a write that failed, once, on the frame after it. Until the main scene has started there is no
    /// dialog to tell it in, so it waits, unless the game is closing.
    /// </summary>
    private void CheckWrites()
    {
        if (_isErrorOccured || SaveWriter.Failure is not { } failure || (ignoreQuitSave && !_isQuitting)) return;
        FailWrite(failure);
    }

    /// <summary>
    /// A failed write stops all saving and ends the game, since playing on would only pile up progress that cannot be kept.
    /// The player is told why first, and the message quits once read. The previous save stays in the file, or in its "_old" copy.
    /// </summary>
    private void FailWrite(SaveWriter.FailedWrite failure)
    {
        if (_isErrorOccured) return;
        _isErrorOccured = true;
        var kind = Path.GetFileName(failure.Path).StartsWith(MiscSaveFileName, StringComparison.Ordinal) ? "misc" : "core";
        LogUtils.LogError(SaveLog.Mask($"Error occured during saving {kind} : {failure.Error.Message} - {failure.Error.StackTrace}"));

        if (_isQuitting) FailureOnClosing = ForTheMessageBox(failure);
        else DialogEvent.TriggerShowMessage(new MessagePanel.Final(WriteFailure.Explain(failure.Error, failure.Path)));
    }

    /// <summary>The system's message box may lack the letters of the player's language, so it says it in English too.</summary>
    private static (string Title, string Text) ForTheMessageBox(SaveWriter.FailedWrite failure)
    {
        const string TitleKey = "message.saveFailure.title";
        var (title, text) = (Texts.Get(TitleKey), WriteFailure.Explain(failure.Error, failure.Path));
        var english = Texts.Locales[0];
        return Texts.Locale == english
            ? (title, text)
            : ($"{title} / {Texts.Get(TitleKey, english)}", $"{text}\n\n{WriteFailure.Explain(failure.Error, failure.Path, english)}");
    }
}
