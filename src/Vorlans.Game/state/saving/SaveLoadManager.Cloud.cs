using Events;
using Exceptions;
using Models.Persistence.Core;
using Network;
using Network.Responses;
using Persistence.Files;
using Tools;
using UI;

namespace Managers;

public sealed partial class SaveLoadManager
{
    private const string CloudSuffix = "_cloud";

    /// <summary>The device identifier as loaded, kept so that an account link can be undone.</summary>
    private string? _tempDeviceId;

    public void OnEvent(PersistenceEvent persistenceEvent)
    {
        if (persistenceEvent is { eventType: PersistenceEventType.SaveCore, value: false }) SaveCloudData();
        else if (persistenceEvent.eventType == PersistenceEventType.LoadSuccess) ReadyFirstSave();
    }

    /// <summary>The core file of an account, or of the guest, as it is stored.</summary>
    public byte[] GetCoreData(string? userId)
    {
        FinishWrites();
        return SaveFileStore.GetData(CoreFileName(userId), SaveFolderName);
    }

    /// <summary>Puts the guest's game under an account that is signing up. The guest's file stays until that succeeds.</summary>
    public void LinkAccount(string userId)
    {
        // An id that cannot name a file is refused here, while the game still belongs to the guest.
        _ = CoreFileName(userId);

        SaveCore();
        StartRoutine(RequestManager.PutBackupSave(GetCoreData(null), userId));
        (_deviceId, _userId, _firstLink) = (null, userId, true);
        SaveCore(ignoreCloudSave: true);
    }

    /// <summary>Gives the game back to the guest after a refused or failed sign-up.</summary>
    public void UnlinkAccount()
    {
        (_deviceId, _userId, _firstLink) = (_tempDeviceId, null, false);
        SaveCore();
    }

    /// <summary>Completes a sign-up by removing the guest's files.</summary>
    public bool MigrateSave(string userId)
    {
        // The account's file was asked for by the link, and may be on its way still.
        FinishWrites();
        if (!Exists(CoreFileName(userId)))
        {
            LogUtils.LogError("Migration failed! user save file not found.");
            return false;
        }

        SaveCore();
        FinishWrites();

        // The guest's game is the account's now: its files going is no lost game. The sign goes first, so that a crash
        // leaves at worst the guest's files without it.
        SaveWriter.ForgetGame(SaveFileStore.PathOf(CoreSaveFileName, SaveFolderName));
        SaveFileStore.DeleteSave(CoreSaveFileName, SaveFolderName);
        SaveFileStore.DeleteSave(OldFileName(CoreSaveFileName), SaveFolderName);
        return true;
    }

    /// <summary>The account is deleted: the loss of its file is no lost game.</summary>
    public void ForgetAccountSave(string userId) => SaveWriter.ForgetGame(SaveFileStore.PathOf(CoreFileName(userId), SaveFolderName));

    private bool LoadCloudData()
    {
        StartRoutine(RequestManager.GetLoadData(OnLoadCloudDataSuccess, OnLoadCloudDataFailure));
        return true;
    }

    private void OnLoadCloudDataSuccess(byte[] data)
    {
        try
        {
            if (SignedInUserId is not { } userId) FailLoad("User id is null! (OnLoadCloudDataSuccess)");
            else if (KeepNewerCopy(userId, data)) LoadLocalData(userId);
        }
        catch (Exception error)
        {
            FailLoad("Cloud load failed. " + error.Message);
        }
    }

    private static void OnLoadCloudDataFailure(ErrorResponse error) => FailLoad();

    /// <summary>
    /// Leaves the newer of the two copies in the account's file, or fails the load and changes nothing there. A damaged
    /// copy of either side gives way to the other, and a damaged local file is kept aside as "_backup".
    /// </summary>
    private bool KeepNewerCopy(string userId, byte[] cloudData)
    {
        var localName = CoreFileName(userId);
        var cloudName = localName + CloudSuffix;
        SaveFileStore.SetData(cloudData, cloudName, SaveFolderName);

        // Whose each copy is, is checked below, in the order of the messages.
        var local = SaveExamination.ExamineCore(localName, _ => true);
        var examinedCloud = SaveExamination.ExamineCore(cloudName, _ => true);
        if (local.File.Error is { } error && LoadDecision.Unreadable(local.File.Path, error) is { Problem: { } problem } unreadable)
            return FailLoad(problem, unreadable.Log);
        if (examinedCloud.Record is not { } cloud)
        {
            LogUtils.LogError($"loadedCloudCoreModel is null! ({examinedCloud.File.Fault})");

            // The local file, or the one before it, must stand in: a new game would replace the account's save.
            if (!local.Exists && !Exists(OldFileName(localName))) return FailLoad();
            Restored = local.Record is { } kept ? new(kept.time, RestoredSave.Cause.DamagedCloudCopy) : null;
            return true;
        }

        if (local.Record is { } record && (record.userId is null || record.userId != cloud.userId))
        {
            var ids = SaveLog.Ids(userId, record.userId, cloud.userId);
            return FailLoad($"Local and remote data's user ids are different! ({ids})");
        }
        if (cloud.userId != userId) return FailLoad($"Cloud data's user id is invalid! ({SaveLog.Ids(cloud.userId, userId)})");

        if (local.Record?.time > cloud.time)
        {
            LogUtils.LogWarning($"Local core save has latest data! ({SaveLog.Ids(userId)} - {local.Record.time} > {cloud.time})");
            return true;
        }

        var (localPath, cloudPath) = (local.File.Path, examinedCloud.File.Path);
        if (local is { Exists: true, Record: null })
        {
            LogUtils.LogWarning(SaveLog.Mask($"{localName} is {local.File.Fault}. {cloudName} is loaded instead."));
            PutInPlace(cloudPath, localPath);
            Restored = new(cloud.time, RestoredSave.Cause.DamagedLocalFile);
        }
        else
        {
            SaveWriter.Replace(localPath, File.ReadAllBytes(cloudPath), isCurrentSound: local.Record is not null);
        }
        return true;
    }

    private void SaveCloudData()
    {
        if (AuthManager.Instance.IsUserValid) StartRoutine(UploadWhenWritten(SignedInUserId, TimeManager.Time));
    }

    /// <summary>Sends the file as it is stored, once no write is under way. A write that failed is the player's to read of.</summary>
    private IEnumerator<Wait> UploadWhenWritten(string? userId, long time)
    {
        while (SaveWriter.IsWriting) yield return Wait.For(SaveWriter.Current);
        if (SaveWriter.Failure is not null) yield break;

        var data = GetCoreData(userId);
        if (data.Length == 0) LogUtils.LogWarning("Trying to save 0 length cloud date!");
        else yield return Wait.For(RequestManager.PostSaveData(data, time, OnSaveCloudDataSuccess, OnSaveCloudDataFailure));
    }

    private static void OnSaveCloudDataSuccess(PostSaveDataResponse response)
    {
        TimeManager.Instance.SetTime(response.time);
        if (response.isFatal) DialogEvent.TriggerShowMessage(MessagePanel.MessageType.SaveFailure);
        else if (response.isInvalidDevice) DialogEvent.TriggerShowMessage(MessagePanel.MessageType.InvalidDevice);
    }

    private static void OnSaveCloudDataFailure(ErrorResponse error) =>
        DialogEvent.TriggerShowMessage(MessagePanel.MessageType.SaveFailure);
}
