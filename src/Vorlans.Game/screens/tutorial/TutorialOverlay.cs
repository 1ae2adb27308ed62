using Enums;
using Managers;

namespace UI;

/// <summary>A hand that taps or drags where the lesson needs it, and a bubble that keeps clear of both ends of the move.</summary>
public sealed class TutorialOverlay : Component
{
    private const float TapPeriod = .9f;
    private const float DragPeriod = 1.8f;
    private const float TapReach = 30;
    private const float BubbleGap = 190;

    public required UiRect hand { get; init; }
    public required UiRect bubble { get; init; }
    public required Label text { get; init; }

    public (TutorialType Lesson, int Progress) Step { get; set; }

    /// <summary>What is on show; null while the overlay keeps out of the way.</summary>
    public TutorialHint? Hint { get; private set; }

    private TutorialGuide Guide => field ??= new TutorialGuide(Object.Parent!.Parent!);

    protected override void OnDisabled() => Show(null);

    protected override void OnUpdate() =>
        Show(GUIManager.isVorlanDragging || GUIManager.isCameraMoving ? null : Guide.Find(Step.Lesson, Step.Progress));

    private void Show(TutorialHint? wanted)
    {
        Hint = wanted;
        hand.SetActive(wanted is not null);
        bubble.SetActive(wanted is not null);
        if (wanted is not { } hint) return;

        text.Text = hint.Text.Value;
        MoveHand(hint);
        PlaceBubble(hint.Point, hint.DragEnd ?? hint.Point);
    }

    private void MoveHand(TutorialHint hint)
    {
        if (hint.DragEnd is { } end)
        {
            // The hand rests for a moment at either end.
            hand.LocalRotation = 0;
            hand.Position = Vector2.Lerp(hint.Point, end, Math.Clamp(Phase(DragPeriod) * 1.6f - .3f, 0, 1));
            return;
        }

        // Along the bottom edge there is no room for the hand beneath its target.
        var isFromAbove = hint.Point.Y < hand.Size.Y + TapReach;
        hand.LocalRotation = isFromAbove ? 180 : 0;
        hand.Position = hint.Point + new Vector2(0, (isFromAbove ? TapReach : -TapReach) * MathF.Sin(Phase(TapPeriod) * MathF.PI));
    }

    private void PlaceBubble(Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        var distance = Math.Abs(from.Y - to.Y) / 2 + BubbleGap + bubble.Size.Y / 2;
        bubble.PlaceOnScreen(middle + new Vector2(0, middle.Y < Screen.Center.Y ? distance : -distance));
    }

    private static float Phase(float period) => (float)(Clock.UnscaledTime % period) / period;
}
