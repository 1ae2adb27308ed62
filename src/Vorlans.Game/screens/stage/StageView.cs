using Events;
using Managers;
using Stages;

namespace UI;

/// <summary>A piece of the heads-up display that shows the current stage, and is redrawn when that or its level changes.</summary>
public abstract class StageView : Component, IEventListener<StageEvent>
{
    protected static Stage CurrentStage => StageManager.Instance.CurrentStage;

    public void OnEvent(StageEvent eventType)
    {
        if (IsChangedBy(eventType)) Redraw();
    }

    protected abstract void Redraw();

    protected virtual bool IsChangedBy(StageEvent change) =>
        change.eventType is StageEventType.BuyStage or StageEventType.ChangeStage ||
        (change.eventType == StageEventType.ChangeLevel && change.stageId == CurrentStage.Id);

    protected override void OnStart() => Redraw();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();
}
