/*
 * Ties a menu button to the purchase of one stage. Build makes the control, attaches this
 * component and wires the click; UpdateButton then matches colour, lock mark and tutorial to
 * IsOpen, at start and after each stage purchase. OnClick asks IsOpen again, so its choice does
 * not depend on the last redraw. A subclass supplies the step that shows its mode.
 */
using Art;
using Enums;
using Events;
using Managers;
using SkiaSharp;
using Tools;

namespace UI;

/// <summary>Opens a side mode once its stage is bought. Until then it is grey, and says what will open it.</summary>
public abstract class SideModeButton(int minStageLevel, TutorialType tutorial, MessagePanel.MessageType lockMessage)
    : Component, IEventListener<StageEvent>
{
    private const string LockMark = "Locked";

    private SKColor _openColor;

    private bool IsOpen => StageManager.Instance.IsAvailableStage(minStageLevel);

    /// <summary>Makes the control that this button sits on.</summary>
    public UiRect Build(Sprite icon, SKColor color, LocalizedText title)
    {
        // Kept because a locked button is painted grey and needs its own colour back later.
        _openColor = color;
        return Kit.SideButton(icon, color, Kit.Text(title, TextStyles.Tag), out _)
            .Holding(Kit.Icon(Icons.Lock, 52).CenterOn(Anchors.TopLeft, 12, -12).Named(LockMark))
            .With(this).OnClick(OnClick).Named(GetType().Name);
    }

    public void UpdateButton()
    {
        Object.Get<ButtonLook>().Color = IsOpen ? _openColor : Palette.Grey;
        // Finds the lock by the name that Build gave it. Single throws if no child, or more than
        // one, has that name.
        Object.Children.Single(child => child.Name == LockMark).SetActive(!IsOpen);
        if (IsOpen) TutorialManager.Instance.TryBeginTutorial(tutorial);
    }

    public void OnClick()
    {
        if (IsOpen) ShowMode();
        else DialogEvent.TriggerShowMessage(lockMessage);
    }

    public void OnEvent(StageEvent stageEvent)
    {
        if (stageEvent.eventType == StageEventType.BuyStage) UpdateButton();
    }

    protected abstract void ShowMode();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnStart() => UpdateButton();
}
