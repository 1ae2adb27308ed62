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
    /// next load starts one, and keeps what is left of the old one aside, each file under a "_backup" name of its own.
    /// </summary>
    public static void ChooseNewGame() => _isNewGameChosen = true;

    /// <summary>
    /// Loads an account's file or the guest's in three steps: the folder is examined by reading alone, the rules of
    /// <see cref="LoadDecision"/> decide, and only then are files changed and the record handed to the managers. A file
    /// that is damaged or missing gives way to the copy before it, if that one is sound, and is kept aside; the player is
    /// told on arrival. Where neither loads, the load fails and every file stays as it is.
    /// </summary>
    public bool LoadLocalData(string? userId)
    {
        var fileName = CoreFileName(userId);
        LoadDecision decision;
        try
        {
            FinishWrites();
            var isGuest = userId is null;
            decision = LoadDecision.Of(SaveExamination.Examine(fileName, core => BelongsToPlayer(core, !isGuest), isGuest), isGuest, _isNewGameChosen);
        }
        catch (Exception error)
        {
            return FailLoad(LoadProblem.Unreadable(SaveFileStore.PathOf(fileName, SaveFolderName), error.Message), $"Load Failed. {error}");
        }
        if (decision.Problem is { } problem)
        {
            IsForeignSave = decision.IsForeign;
            return FailLoad(problem, decision.Log);
        }

        if (decision.Log is { } warning) LogUtils.LogWarning(SaveLog.Mask(warning));
        var core = decision.Core ?? new CorePersistenceV17Model(TimeManager.Time, UserIdUtils.EncryptedDeviceId);
        var at = SaveFileStore.PathOf(fileName, SaveFolderName);
        try
        {
            ChangeFiles(decision, fileName, core, ref at);
        }
        catch (Exception error)
        {
            // The writer names the file that it failed on where that is another than the one being changed, such as its copy.
            var (file, cause) = error is FailedWriteException failed ? (failed.Path, failed.InnerException!.Message) : (at, error.Message);
            return FailLoad(LoadProblem.Unwritable(file, cause), $"Load Failed. {Path.GetFileName(file)} cannot be written: {error}");
        }

        try
        {
            _isNewGameChosen = false;
            if (decision.Notice is { } notice) Restored = notice;
            if (decision.Core is not null) TryBackUp(userId);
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
            return FailLoad(LoadProblem.Unreadable(SaveFileStore.PathOf(fileName, SaveFolderName), error.Message), $"Load Failed. {error}");
        }
    }

    /// <summary>
    /// The third step: the files change as decided, each whole, and in an order after whose every step a crash leaves a folder
    /// that loads as it did before or as it will now. What is replaced or removed is set aside first.
    /// </summary>
    /// <param name="at">The file being changed, for the words of a failure.</param>
    private static void ChangeFiles(LoadDecision decision, string fileName, CorePersistenceV17Model core, ref string at)
    {
        var path = SaveFileStore.PathOf(fileName, SaveFolderName);
        var oldPath = SaveFileStore.PathOf(OldFileName(fileName), SaveFolderName);
        switch (decision.CoreFiles)
        {
            case LoadDecision.CoreChange.RestoreFromOld:
                at = path;
                PutInPlace(oldPath, path);
                break;
            case LoadDecision.CoreChange.SetAsideNewerOld:
                LogUtils.LogWarning(SaveLog.Mask($"{OldFileName(fileName)} is newer than {fileName}, and is kept aside."));
                at = oldPath;
                SaveWriter.SetAside(oldPath);
                break;
            case LoadDecision.CoreChange.StartAfresh:
                // The old copy goes first: while the damaged save stands, a crash brings back the same dialog.
                LogUtils.LogWarning(SaveLog.Mask($"A new game is chosen in the place of {fileName}."));
                at = UserIdUtils.DeviceIdPath;
                UserIdUtils.KeepDeviceIdBeforeSaving();
                at = oldPath;
                SaveWriter.SetAside(oldPath);
                SaveWriter.Delete(oldPath);
                at = path;
                SaveWriter.SetAside(path);
                SaveWriter.Replace(path, SaveFileStore.Encrypt(core), isCurrentSound: false);
                break;
        }

        var misc = SaveFileStore.PathOf(MiscSaveFileName, SaveFolderName);
        switch (decision.MiscFiles)
        {
            case LoadDecision.MiscChange.RestoreFromOld:
                LogUtils.LogWarning($"{MiscSaveFileName} is damaged. {OldFileName(MiscSaveFileName)} is loaded instead.");
                at = misc;
                PutInPlace(SaveFileStore.PathOf(OldFileName(MiscSaveFileName), SaveFolderName), misc);
                break;
            case LoadDecision.MiscChange.Rewrite:
                LogUtils.LogWarning($"{MiscSaveFileName} is damaged, and is written anew.");
                at = misc;
                SaveWriter.SetAside(misc);
                SaveWriter.Replace(misc, SaveFileStore.Encrypt(new MiscPersistenceV1Model()), isCurrentSound: false);
                break;
        }
    }

    /// <summary>A sound copy takes the place of a damaged or missing file, which is kept aside first.</summary>
    private static void PutInPlace(string sourcePath, string path)
    {
        SaveWriter.SetAside(path);
        SaveWriter.Replace(path, File.ReadAllBytes(sourcePath), isCurrentSound: false);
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

    private static bool Exists(string fileName) => !SaveFileStore.IsFileNotExists(fileName, SaveFolderName);

    private static string OldFileName(string fileName) => SaveFileStore.DetermineOldSaveFileName(fileName);

    private static bool BelongsToPlayer(CorePersistenceV17Model core, bool isSignedIn) => isSignedIn
        ? core.userId is not null && core.userId == SignedInUserId
        : core.userId is null && core.deviceId == UserIdUtils.EncryptedDeviceId;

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
            RestoredSave.Cause.UnlikeItsDigest => "message.restored.unlike",
            _ => "message.restored.local",
        });
        var ago = Utils.ToLocalizedTimeFormat(age, includeSeconds: age < 60, ignoreRest: true);
        DialogEvent.TriggerShowMessage(Utils.SetText(text, ago, SaveLog.Mask(restored.file ?? "")));
    }

    /// <param name="time">When the save that was loaded had been made.</param>
    /// <param name="cause">What was wrong with the save that would have been loaded.</param>
    /// <param name="file">The file that was loaded, where the notice names it.</param>
    public readonly record struct RestoredSave(long time, RestoredSave.Cause cause, string? file = null)
    {
        public enum Cause
        {
            Damaged,
            Missing,

            /// <summary>An account's copy on the server was damaged, and its file on this computer was loaded.</summary>
            DamagedCloudCopy,

            /// <summary>An account's file on this computer was damaged, and the copy on the server was loaded.</summary>
            DamagedLocalFile,

            /// <summary>The save is unlike its digest, nothing better was found, and it was loaded as it is.</summary>
            UnlikeItsDigest,
        }
    }
}
