using Art;
using Enums;
using Events;
using Managers;
using Tools;

namespace UI.Mine;

/// <summary>Opens the mine, or says what will.</summary>
public sealed class MineButton : Component, IEventListener<StageEvent>
{
    public required MinePanel minePanel { get; init; }

    public required SceneObject lockMark { get; init; }

    private static bool IsOpen => StageManager.Instance.IsAvailableStage(Constants.MineMinStageLevel);

    public void UpdateButton()
    {
        Object.Get<ButtonLook>().Color = IsOpen ? Palette.Dusk : Palette.Grey;
        lockMark.SetActive(!IsOpen);
        if (IsOpen) TutorialManager.Instance.TryBeginTutorial(TutorialType.Mine);
    }

    public void OnClick()
    {
        if (IsOpen) minePanel.ShowPanel();
        else DialogEvent.TriggerShowMessage(MessagePanel.MessageType.MineLock);
    }

    public void OnEvent(StageEvent stageEvent)
    {
        if (stageEvent.eventType == StageEventType.BuyStage) UpdateButton();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnStart() => UpdateButton();
}
