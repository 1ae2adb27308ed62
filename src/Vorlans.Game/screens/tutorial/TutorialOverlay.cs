using Managers;

namespace UI;

/// <summary>A hand that shows one tutorial step on the real control, and a bubble that explains it. Both hide while it is covered.</summary>
public sealed class TutorialOverlay : Component
{
    private const float PressPeriod = .8f;
    private const float DragPeriod = 1.8f;

    /// <summary>Below this height the hand comes from above, since there is no room for it beneath.</summary>
    private const float LowTarget = 620;

    private const float BubbleGap = 230;

    /// <summary>The tallest windows end above this height.</summary>
    private const float WindowFoot = 230;

    public required Func<Cue?> guide { get; init; }

    public required LocalizedText explanation { get; init; }

    public required SceneObject content { get; init; }

    public required SceneObject hand { get; init; }

    public required SceneObject ring { get; init; }

    public required UiRect bubble { get; init; }

    public required LocalizedLabel text { get; init; }

    /// <summary>What it shows at present.</summary>
    public Cue? Cue { get; private set; }

    protected override void OnEnabled() => Hide();

    protected override void OnUpdate()
    {
        if (GUIManager.isVorlanDragging || guide() is not { } cue)
        {
            Hide();
            return;
        }

        if (!cue.IsWithinReach && cue.Target is UiRect control && !GUIManager.isDialogShowing) control.FindInParents<ScrollView>()?.Reveal(control);
        if (cue.IsWithinReach) Show(cue);
        else Hide();
    }

    private void Hide()
    {
        Cue = null;
        content.SetActive(false);
    }

    private void Show(Cue cue)
    {
        Cue = cue;
        text.Entry = cue.Detour ?? explanation;
        content.SetActive(true);

        Vector2 from = cue.From, to = cue.To;
        float period = cue.DragTo is null ? PressPeriod : DragPeriod;
        float t = (float)(Clock.UnscaledTime % period / period);
        float facing = from.Y < LowTarget ? -1 : 1;
        hand.LocalScale = new Vector2(1, facing);
        hand.Position = cue.DragTo is null
            ? from - new Vector2(0, facing * (26 + 18 * MathF.Sin(t * MathF.Tau)))
            : Vector2.Lerp(from, to, Ease.InOut(Math.Clamp(1.6f * t - .3f, 0, 1)));
        ring.Position = from;

        // On the roomier side of all that the hand touches.
        float low = Math.Min(from.Y, to.Y), high = Math.Max(from.Y, to.Y), half = bubble.Size.Y / 2;
        var beside = new Vector2(from.X, low > Screen.Height - high ? low - BubbleGap - half : high + BubbleGap + half);
        bubble.PlaceOnScreen(cue.LeavesWindowClear ? new Vector2(Screen.Center.X, WindowFoot - half) : beside);
    }
}
