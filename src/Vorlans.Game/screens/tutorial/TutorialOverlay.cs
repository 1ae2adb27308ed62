using Managers;

namespace UI;

/// <summary>
/// A hand that shows one tutorial step on the real control, and a bubble that explains it. Both hide while it is covered, and
/// while a banner is up, which would hide the text.
/// </summary>
public sealed class TutorialOverlay : Component
{
    private const float PressPeriod = .8f;
    private const float DragPeriod = 1.8f;

    /// <summary>Below this height the hand comes from above, since there is no room for it beneath.</summary>
    private const float LowTarget = 620;

    private const float BubbleGap = 230;

    /// <summary>Kept between the bubble and what the hand touches.</summary>
    private const float HandGap = 24;


    /// <summary>Seconds for which a place of the bubble holds while its step stays where it is.</summary>
    private const double PlacementLife = .5;

    /// <summary>The steps at which the bubble is tried, up the screen, where there is no room beside the hand.</summary>
    private const float BandStep = 40;

    /// <summary>From a seat, the corners of the fighter on it.</summary>
    private static readonly Vector2 FighterFeet = new(-60, -50), FighterHead = new(60, 200);

    private (Cue Cue, Vector2 From, Vector2 To, Vector2 Size)? _placedFor;
    private double _placedAt;

    /// <summary>Where the bubble hid nothing the last time that there was no room beside the hand.</summary>
    private Vector2? _clearPlace;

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
        if (GUIManager.isVorlanDragging || GUIManager.Instance.bigNotificationPanel.IsShowing || guide() is not { } cue)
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
        (Cue, _placedFor) = (null, null);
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

        PlaceBubble(cue, from, to);
    }

    /// <summary>
    /// On the roomier side of all that the hand touches; where it would hide a key or a fighter there, at the nearest place
    /// up or down the screen that hides none.
    /// </summary>
    private void PlaceBubble(Cue cue, Vector2 from, Vector2 to)
    {
        // Looking for keys takes a hit test for each, so it is done again only when the step moves, or now and then.
        var placement = (cue, from, to, bubble.Size);
        if (_placedFor == placement && Clock.UnscaledTime - _placedAt < PlacementLife) return;
        bool isNewStep = _placedFor?.Cue != cue;
        (_placedFor, _placedAt) = (placement, Clock.UnscaledTime);

        float low = Math.Min(from.Y, to.Y), high = Math.Max(from.Y, to.Y), half = bubble.Size.Y / 2;
        bool isBelow = low > Screen.Height - high;
        bubble.PlaceOnScreen(cue.LeavesWindowClear ? new Vector2(Screen.Center.X, WindowFoot - half)
            : new Vector2(from.X, isBelow ? low - BubbleGap - half : high + BubbleGap + half));
        if (cue.LeavesWindowClear) return;

        var beside = bubble.Position;
        var keys = KeysInReach(cue.Target);
        if (!HidesSomething(bubble.ScreenArea, cue, keys)) return;
        if (!isNewStep && _clearPlace is { } kept && IsClearAt(kept, cue, keys)) return;
        _clearPlace = ClearPlace(cue, beside, keys);
        bubble.PlaceOnScreen(_clearPlace ?? beside);
    }

    /// <summary>The place nearest to the one wanted at which the bubble hides nothing, tried across the whole height.</summary>
    private Vector2? ClearPlace(Cue cue, Vector2 wanted, List<Bounds> keys)
    {
        float farSide = wanted.X > Screen.Center.X ? 0 : Screen.Width;
        var heights = Enumerable.Range(0, (int)(Screen.Height / BandStep) + 1).Select(band => band * BandStep).OrderBy(y => Math.Abs(y - wanted.Y));
        foreach (float y in heights)
        {
            foreach (float x in (ReadOnlySpan<float>)[wanted.X, farSide])
            {
                if (IsClearAt(new Vector2(x, y), cue, keys)) return bubble.Position;
            }
        }
        return null;
    }

    private bool IsClearAt(Vector2 place, Cue cue, List<Bounds> keys)
    {
        bubble.PlaceOnScreen(place);
        return !HidesSomething(bubble.ScreenArea, cue, keys);
    }

    /// <summary>Whether the bubble would hide, within an area, what the hand touches, a seated fighter or a key.</summary>
    private static bool HidesSomething(Bounds area, Cue cue, List<Bounds> keys) =>
        area.Grown(HandGap).Contains(cue.From) || area.Grown(HandGap).Contains(cue.To)
        || StageManager.Instance.CurrentStage.VorlanSeats.Any(seat =>
            seat.IsOccupied && seat.Object != cue.Target && FighterArea(seat.Object.Position).Overlaps(area))
        || keys.Exists(key => key.Overlaps(area));

    /// <summary>The keys other than the target that a press could reach.</summary>
    private static List<Bounds> KeysInReach(SceneObject target) =>
    [
        .. Scene.FindAll<Button>().Select(key => key.Rect)
            .Where(key => !target.IsUnder(key) && !key.IsUnder(target) && Input.Reaches(key))
            .Select(key => key.ScreenArea),
    ];

    /// <summary>On the screen, a seated fighter from the badge under its feet to the top of its head.</summary>
    private static Bounds FighterArea(Vector2 seat)
    {
        var camera = Camera.Main!;
        Vector2 feet = camera.WorldToScreen(seat + FighterFeet), head = camera.WorldToScreen(seat + FighterHead);
        return new Bounds(Vector2.Min(feet, head), Vector2.Max(feet, head));
    }
}
