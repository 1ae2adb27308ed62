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

    /// <summary>Between the bubble and a key that it moves past.</summary>
    private const float KeyGap = 24;

    /// <summary>Points across and down the bubble that are tried for a key beneath it.</summary>
    private const int ProbesAcross = 7, ProbesDown = 3;

    /// <summary>Keys that the bubble moves past at most, as on a screen that is full of them.</summary>
    private const int MostMoves = 4;

    /// <summary>Seconds for which a place of the bubble holds while its step stays where it is.</summary>
    private const double PlacementLife = .5;

    private (Cue Cue, Vector2 From, Vector2 To, Vector2 Size)? _placedFor;
    private double _placedAt;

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

    /// <summary>On the roomier side of all that the hand touches, and past the keys there.</summary>
    private void PlaceBubble(Cue cue, Vector2 from, Vector2 to)
    {
        // Looking for keys takes a few dozen hit tests, so it is done again only when the step moves, or now and then.
        var placement = (cue, from, to, bubble.Size);
        if (_placedFor == placement && Clock.UnscaledTime - _placedAt < PlacementLife) return;
        (_placedFor, _placedAt) = (placement, Clock.UnscaledTime);

        float low = Math.Min(from.Y, to.Y), high = Math.Max(from.Y, to.Y), half = bubble.Size.Y / 2;
        bool isBelow = low > Screen.Height - high;
        bubble.PlaceOnScreen(cue.LeavesWindowClear ? new Vector2(Screen.Center.X, WindowFoot - half)
            : new Vector2(from.X, isBelow ? low - BubbleGap - half : high + BubbleGap + half));
        if (cue.LeavesWindowClear) return;

        for (int moves = 0; moves < MostMoves && KeyUnder(bubble.ScreenArea, cue.Target) is { } key; moves++)
        {
            var keyArea = key.ScreenArea;
            bubble.PlaceOnScreen(bubble.Position with { Y = isBelow ? keyArea.Min.Y - KeyGap - half : keyArea.Max.Y + KeyGap + half });
        }
    }

    /// <summary>A key other than the target that a press within an area would reach, so that the bubble would hide it.</summary>
    private static UiRect? KeyUnder(Bounds area, SceneObject target)
    {
        for (int probe = 0; probe < ProbesAcross * ProbesDown; probe++)
        {
            var (across, down) = Math.DivRem(probe, ProbesDown);
            var point = area.Min + area.Size * new Vector2((across + .5f) / ProbesAcross, (down + .5f) / ProbesDown);
            if (Input.TopmostAt(point)?.FindInParents<Button>()?.Rect is { } key && !target.IsUnder(key) && !key.IsUnder(target)) return key;
        }
        return null;
    }
}
