using Events;
using Managers;
using Tools;

namespace UI;

/// <summary>The name of the stage in view, and the gold that it has earned a second over the last five to ten.</summary>
public sealed class StageInfoPanel : Component, IEventListener<StageEvent>, IEventListener<InventoryEvent>
{
    private const int TicksPerWindow = 5;

    private string _currentStageId = "";
    private BigInteger _earnedGold;
    private float _currentTime;

    // The older half of the window: what will be dropped from it next.
    private BigInteger _tempEarnedGold;
    private float _tempCurrentTime;

    public required Image boosterBackgroundImage { get; init; }

    public required Label stageLevelText { get; init; }

    public required Label stageNameText { get; init; }

    public required ReplaceableTextMesh earnedGoldText { get; init; }

    public void OnEvent(StageEvent eventType)
    {
        if (eventType.eventType is StageEventType.BuyStage or StageEventType.ChangeStage) UpdateStageInfo();
        else if (eventType.eventType == StageEventType.UseStageBooster) UpdateBooster();
    }

    public void OnEvent(InventoryEvent eventType)
    {
        if (eventType.eventType == InventoryEventType.UpdateGold && eventType.stageId == _currentStageId)
            _earnedGold += eventType.newValue - eventType.prevValue;
    }

    protected override void OnStart()
    {
        UpdateStageInfo();
        earnedGoldText.SetText("0");
        StartRoutine(ShowGoldPerSecond());
    }

    protected override void OnUpdate() => _currentTime += Clock.DeltaTime;

    protected override void OnEnabled()
    {
        this.StartListening<StageEvent>();
        this.StartListening<InventoryEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<StageEvent>();
        this.StopListening<InventoryEvent>();
    }

    private void UpdateStageInfo()
    {
        var stage = StageManager.Instance.CurrentStage.data;
        _currentStageId = stage.id;
        _earnedGold = _tempEarnedGold = 0;
        _currentTime = _tempCurrentTime = 0;
        stageLevelText.Text = Utils.SetText(Texts.Get("stage.number"), $"{stage.stageLevel}");
        stageNameText.Text = stage.stageName.Value;
        UpdateBooster();
    }

    private void UpdateBooster() => boosterBackgroundImage.Enabled = UserInfoManager.Instance.StageBoosterIds.Contains(_currentStageId);

    private IEnumerator<Wait> ShowGoldPerSecond()
    {
        for (int tick = 1; ; tick++)
        {
            yield return Wait.Seconds(1);
            if (tick % TicksPerWindow == 0)
            {
                _tempEarnedGold = _earnedGold -= _tempEarnedGold;
                _tempCurrentTime = _currentTime -= _tempCurrentTime;
            }

            // A sum of frame times can fall a hair short of a whole second, which would overstate the rate by a quarter.
            int seconds = (int)(_currentTime + .05f);
            if (seconds > 0) earnedGoldText.SetText((_earnedGold / seconds).ToLocalizedNumber());
        }
    }
}
