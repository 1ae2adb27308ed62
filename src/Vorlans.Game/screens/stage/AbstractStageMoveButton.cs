using Events;
using Managers;

namespace UI;

/// <summary>An arrow to a neighbouring stage. Holding a dragged vorlan over it carries the vorlan there, if the stage is bought.</summary>
public abstract class AbstractStageMoveButton : AbstractPointerOverCheckableUI, IEventListener<StageEvent>
{
    private const float DraggingLongClickTime = .5f;

    private float _draggingTime;

    /// <summary>The stage in that direction is bought.</summary>
    protected abstract bool IsAvailable { get; }

    protected abstract bool IsExists { get; }

    public void OnClick() => MoveStage();

    public void OnEvent(StageEvent eventType)
    {
        if (eventType.eventType is StageEventType.BuyStage or StageEventType.ChangeStage) UpdateButton();
    }

    protected abstract void MoveStage();

    protected override void OnStart() => UpdateButton();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnUpdate()
    {
        _draggingTime = GUIManager.isVorlanDragging && IsPointerOver() ? _draggingTime + Clock.DeltaTime : 0;
        if (_draggingTime < DraggingLongClickTime) return;
        _draggingTime = 0;
        if (IsAvailable) MoveStage();
    }

    private void UpdateButton() => Object.Get<Button>().Interactable = IsExists;
}
