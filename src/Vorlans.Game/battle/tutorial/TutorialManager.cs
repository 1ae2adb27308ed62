using Enums;
using Events;
using Managers.Persistence;
using Tools;

namespace Managers;

/// <summary>Runs one tutorial at a time. The end of one begins the next of its chain, and a running one outlasts a restart.</summary>
public sealed class TutorialManager : SceneSingleton<TutorialManager>, IEventListener<TutorialEvent>
{
    private static readonly TutorialType[][] Chains =
    [
        [
            TutorialType.BuyVorlan, TutorialType.Craft, TutorialType.OpenUpgradePanel, TutorialType.OpenAchievementPanel,
            TutorialType.StageLevelUp, TutorialType.StageMonster, TutorialType.SpawnGoldenGoblin, TutorialType.StartBurning,
            TutorialType.ExtendBurning,
        ],
        [TutorialType.Relic, TutorialType.VorlanAscend],
        [
            TutorialType.VorlanSacrifice, TutorialType.StageSacrificeInfo, TutorialType.SacrificeEffect,
            TutorialType.SacrificeProgress, TutorialType.SacrificePassive,
        ],
    ];

    public TutorialType? currentTutorialType { get; private set; }

    public int currentTutorialProgress { get; set; }

    /// <summary>Begins a tutorial unless it is done, or another is running, whose chain it would cut for good.</summary>
    public void TryBeginTutorial(TutorialType type)
    {
        if (currentTutorialType is null && TutorialPersistenceManager.TryGetInstance()?.IsTutorialDone(type) == false)
            TutorialEvent.TriggerBeginTutorial(type);
    }

    /// <summary>Ends a tutorial if it is the running one.</summary>
    public void TryEndTutorial(TutorialType type)
    {
        if (currentTutorialType == type) TutorialEvent.TriggerEndTutorial(type, 0);
    }

    /// <summary>Begins the sacrifice chain if a vorlan that has just been bought or merged could be sacrificed.</summary>
    public void OfferSacrifice(int vorlanLevel)
    {
        if (vorlanLevel >= Constants.SacrificeMinLevel && StageManager.Instance.GetMaxLevelStage() >= Constants.SacrificeMinStageLevel)
            TryBeginTutorial(TutorialType.VorlanSacrifice);
    }

    public void OnEvent(TutorialEvent tutorialEvent)
    {
        var (kind, type, progress) = tutorialEvent;
        switch (kind)
        {
            case TutorialEventType.BeginTutorial:
                Begin(type);
                break;
            case TutorialEventType.ProgressTutorial:
                currentTutorialProgress = progress;
                AnalyticsUtils.LogProgressTutorial(type, progress);
                break;
            case TutorialEventType.EndTutorial:
                End(type);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(tutorialEvent), $"Invalid tutorial event type : {kind}");
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        currentTutorialType = TutorialPersistenceManager.Instance.GetCurrentTutorialType();
    }

    protected override void OnStart()
    {
        if (currentTutorialType is { } running) TutorialEvent.TriggerBeginTutorial(running);
        else TryBeginTutorial(TutorialType.BuyVorlan);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private void Begin(TutorialType type)
    {
        SetCurrent(type);

        // The burn must not run out while the player reads how to extend it.
        if (type == TutorialType.ExtendBurning) Clock.TimeScale = 0;
        AnalyticsUtils.LogStartTutorial(type);
    }

    private void End(TutorialType type)
    {
        TutorialPersistenceManager.Instance.AddDoneTutorial(type);
        SetCurrent(null);
        AnalyticsUtils.LogEndTutorial(type);
        if (type == TutorialType.ExtendBurning) Clock.TimeScale = 1;

        foreach (var (ended, next) in Chains.SelectMany(chain => chain.Zip(chain.Skip(1))))
        {
            if (ended == type) TryBeginTutorial(next);
        }
    }

    private void SetCurrent(TutorialType? type)
    {
        TutorialPersistenceManager.Instance.SetCurrentTutorial(type);
        currentTutorialType = type;
        currentTutorialProgress = 0;
    }
}
