/*
 * Keeps the golden goblin's button in one of three states: ready to summon, waiting, or waiting
 * with an offer to end the wait. The countdown holds the time left, and the stored time of the
 * last summon restores it at the start. Summoning, absences, stage events and the countdown's end
 * all change the state through Show, which must run after the countdown is set because it reads
 * it.
 */
using Enemies;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>Summons the golden goblin. While that cools down it shows the time left, or offers to end the wait.</summary>
public sealed class GoldenGoblinButton : Component, IEventListener<AfkEvent>, IEventListener<StageEvent>
{
    /// <summary>
    /// Whether a click opens the offer instead of summoning; Show keeps it in step with the icon.
    /// </summary>
    private bool _isAdsAvailable;

    public required Button button { get; init; }

    public required Countdown cooldown { get; init; }

    public required SceneObject readyText { get; init; }

    public required SceneObject adsIcon { get; init; }

    /// <summary>
    /// Zero or less counts as ready, since subtracting an absence or a long-past summon can take
    /// the seconds below zero.
    /// </summary>
    public bool IsActive => cooldown.Seconds <= 0;

    private static int FullCooldown => Constants.GoldenGoblinCooldown - RelicManager.Instance.goldenGoblinCooldownReducer;

    private static bool IsTaught => TutorialPersistenceManager.Instance.IsTutorialDone(TutorialType.SpawnGoldenGoblin);

    public void OnClick()
    {
        if (_isAdsAvailable) DialogEvent.TriggerShowGoldenGoblinAd(cooldown.Seconds);
        else Summon();
    }

    public void OnEvent(AfkEvent afkEvent)
    {
        // The start has allowed for the first absence already.
        if (afkEvent.isInitial) return;
        // Takes the time away off the wait: with 500 seconds left, an absence of 200 leaves 300.
        cooldown.Seconds -= afkEvent.time;
        UpdateAdsButton();
    }

    public void OnEvent(StageEvent stageEvent)
    {
        // Summoning withdraws the offer, so it is weighed again once the goblin is gone.
        if (stageEvent.eventType == StageEventType.EndGoldenGoblin) UpdateAdsButton();
        else if (stageEvent.eventType == StageEventType.ForceReadyGoldenGoblin) ForceReady();
    }

    protected override void OnCreate() => cooldown.Ended += UpdateAdsButton;

    protected override void OnStart()
    {
        // A summon stored ahead of the clock, as with a clock that was fast and has been put right, counts as one made now.
        var stored = StagePersistenceManager.Instance;
        stored.lastGoldenGoblinTime = Math.Min(stored.lastGoldenGoblinTime, TimeManager.Time);
        // With a full cooldown of 1000 seconds and a summon 300 seconds ago, 700 remain. Until the
        // tutorial is done there is no wait.
        cooldown.Seconds = IsTaught ? stored.lastGoldenGoblinTime + FullCooldown - TimeManager.Time : 0;
        UpdateAdsButton();
    }

    protected override void OnEnabled()
    {
        this.StartListening<AfkEvent>();
        this.StartListening<StageEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<AfkEvent>();
        this.StopListening<StageEvent>();
    }

    private void Summon()
    {
        var stage = StageManager.Instance.CurrentStage;
        // The tutorial that teaches the summon must let it through before it counts as done.
        var isAllowed = IsTaught || TutorialManager.Instance.currentTutorialType == TutorialType.SpawnGoldenGoblin;
        if (!isAllowed || !IsActive || GoldenGoblin.aliveCount > 0 || !stage.IsAvailable) return;

        NotificationManager.Instance.ReserveGoldenGoblinNotification(FullCooldown);
        StagePersistenceManager.Instance.lastGoldenGoblinTime = TimeManager.Time;
        StatisticsPersistenceManager.Instance.goldenGoblinCount++;
        AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.GoldenGoblin, 1);
        cooldown.Seconds = FullCooldown;
        // The cooldown is set first, or Show would still take the button for ready. No ad is
        // offered at this point, even if one is due.
        Show(isAdsAvailable: false);
        // Saves once the summon time and the counts are recorded, before the stage is told to
        // begin.
        SaveLoadManager.Instance.SaveCore();
        StageEvent.TriggerBeginGoldenGoblin(stage.Id);
        AnalyticsUtils.LogSummonGoldenGoblin();
        TutorialManager.Instance.TryEndTutorial(TutorialType.SpawnGoldenGoblin);
    }

    private void ForceReady()
    {
        cooldown.Seconds = 0;
        // Moving the stored summon back by the unreduced cooldown keeps the goblin ready after a
        // restart: with 1000 seconds and a reducer of 100, the start works out -100 or less.
        StagePersistenceManager.Instance.lastGoldenGoblinTime = TimeManager.Time - Constants.GoldenGoblinCooldown;
        UpdateAdsButton();
    }

    /// <summary>
    /// The offer needs both a running wait and enough time since the last reset through the offer.
    /// </summary>
    private void UpdateAdsButton() =>
        Show(!IsActive && TimeManager.Time - PlayerPrefsUtils.GetLastGoldenGoblinAdsTime(TimeManager.Time) >= Constants.GoldenGoblinAdsCooldown);

    /// <summary>
    /// The time shows only while the button cannot be pressed, so an ad offer hides it although the
    /// wait goes on.
    /// </summary>
    private void Show(bool isAdsAvailable)
    {
        _isAdsAvailable = isAdsAvailable;
        button.Interactable = IsActive || isAdsAvailable;
        cooldown.text.Object.SetActive(!button.Interactable);
        readyText.SetActive(IsActive);
        adsIcon.SetActive(isAdsAvailable);
    }
}
