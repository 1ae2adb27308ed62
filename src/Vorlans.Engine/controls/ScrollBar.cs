namespace Engine;

/// <summary>
/// A track whose handle shows, and drags, the place of a scroll view: upright, or lying for one that scrolls sideways. It fades
/// out when everything is in view.
/// </summary>
public sealed class ScrollBar : Component, IDragTarget
{
    private const float SmallestHandle = .08f;

    public required ScrollView View { get; init; }

    /// <summary>A child that is stretched between its anchors.</summary>
    public required UiRect Handle { get; init; }

    /// <summary>The handle's share of the track, where it should not follow the share that is in view.</summary>
    public float? HandleSize { get; set; }

    private float Share => HandleSize ?? Math.Max(View.VisibleShare, SmallestHandle);

    void IDragTarget.OnDrag(Vector2 movement)
    {
        if (Share >= 1) return;
        View.Position += View.IsHorizontal ? movement.X / (Rect.Size.X * (1 - Share)) : movement.Y / (Rect.Size.Y * (1 - Share));
    }

    protected override void OnEnabled() => Rect.Opacity = 0;

    protected override void OnUpdate()
    {
        Rect.Opacity = View.Range > 0 ? 1 : 0;
        float start = View.Position * (1 - Share);
        if (View.IsHorizontal)
        {
            Handle.AnchorMin = Handle.AnchorMin with { X = start };
            Handle.AnchorMax = Handle.AnchorMax with { X = start + Share };
        }
        else
        {
            Handle.AnchorMin = Handle.AnchorMin with { Y = start };
            Handle.AnchorMax = Handle.AnchorMax with { Y = start + Share };
        }
    }
}
