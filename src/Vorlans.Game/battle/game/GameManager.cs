using Enums;
using Events;
using Managers.Persistence;
using Network;
using Tools;
using UI;

namespace Managers;

/// <summary>
/// The rules around the battle: burning, time away, gold rates and the reports to the backend. It starts last in the main
/// scene, because the idle reward needs the seated vorlans and a dialog that is ready to show it.
/// </summary>
public sealed partial class GameManager : SceneSingleton<GameManager>, IEventListener<TimeEvent>
{
    /// <summary>Play time and endless burning reach the statistics in steps of this many seconds.</summary>
    private const int StatisticsInterval = 10;

    private float _playingTime;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    /// <summary>Asks about notifications unless the player has answered before.</summary>
    public void ShowPushAgreement()
    {
        if (!PlayerPrefsUtils.GetNotificationAgreement()) DialogEvent.TriggerShowPushAgreement();
    }

    public void OnEvent(TimeEvent timeEvent)
    {
        switch (timeEvent.eventType)
        {
            case TimeEventType.FetchStart:
                DialogEvent.TriggerShowLoading();
                break;
            case TimeEventType.FetchSuccess:
                // Hiding comes first, since any hide tells the board that no dialog is open.
                DialogEvent.TriggerHideDialog(DialogType.FetchFailure);
                DialogEvent.TriggerHideDialog(DialogType.Maintenance);
                DialogEvent.TriggerHideLoading();
                ApplyAfkReward(isInitial: false);
                break;
            case TimeEventType.FetchFailure:
                DialogEvent.TriggerShowFetchFailure();
                break;
            case TimeEventType.Maintenance:
                DialogEvent.TriggerShowMaintenance(timeEvent.content ?? "");
                break;
        }
    }

    protected override void OnStart()
    {
        SaveLoadManager.Instance.ignoreQuitSave = false;
        SaveLoadManager.Instance.StartAutomaticSave();
        RestoreBurning();
        ApplyAfkReward(isInitial: true);
        ShowPushAgreement();
        SendCombatPower();
        SendMaxStage(LastStage.Id);
        StartRoutine(StoreBurningCooldown());
        ShowChangeLog();
        SaveLoadManager.Instance.ShowRestoredNotice();
        Screen.WhenShown(() => Log.Info("The main scene's first frame is done."));
    }

    protected override void OnUpdate()
    {
        _sendCombatPowerDelay -= Clock.DeltaTime;
        CountPlayTime(Clock.DeltaTime);
        AdvanceBurning(Clock.DeltaTime);
    }

    protected override void OnEnabled()
    {
        this.StartListening<TimeEvent>();
        this.StartListening<VorlanEvent>();
        this.StartListening<VorlanUpgradeEvent>();
        this.StartListening<StageEvent>();
        this.StartListening<DungeonEvent>();
        this.StartListening<MineEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<TimeEvent>();
        this.StopListening<VorlanEvent>();
        this.StopListening<VorlanUpgradeEvent>();
        this.StopListening<StageEvent>();
        this.StopListening<DungeonEvent>();
        this.StopListening<MineEvent>();
    }

    protected override void OnPause(bool isPaused)
    {
        if (isPaused) return;
        TimeManager.Instance.FetchTime();
        if (AuthManager.Instance.IsSignedIn) CheckAccount();
    }

    private static void ShowChangeLog()
    {
        if (PlayerPrefsUtils.GetLastChangeLogVersion() == App.Version) return;
        DialogEvent.TriggerShowChangeLog();
        PlayerPrefsUtils.SetLastChangeLogVersion(App.Version);
    }

    /// <summary>The account may have moved to another device while the game was away.</summary>
    private void CheckAccount()
    {
        StartRoutine(RequestManager.GetAccountCheck(
            check =>
            {
                if (check.isInvalidDevice) Refuse();
            },
            _ => Refuse()));

        static void Refuse() => DialogEvent.TriggerShowMessage(MessagePanel.MessageType.InvalidDevice);
    }

    private void CountPlayTime(float seconds)
    {
        _playingTime += seconds;
        if (_playingTime < StatisticsInterval) return;
        Statistics.totalPlayTime += (int)_playingTime;
        _playingTime = 0;
    }
}
