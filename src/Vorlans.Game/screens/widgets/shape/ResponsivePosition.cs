namespace UI;

/// <summary>On a screen whose height is at most <see cref="minRatio"/> times its width, takes the place of another rect.</summary>
public sealed class ResponsivePosition : Component
{
    public required UiRect responsivePosition { get; init; }

    public required float minRatio { get; init; }

    protected override void OnStart()
    {
        if (Screen.Height / Screen.Width > minRatio) return;
        var other = responsivePosition;
        Rect.Anchor(other.AnchorMin, other.AnchorMax, other.Pivot);
        (Rect.Width, Rect.Height, Rect.SizeDelta) = (other.Width, other.Height, other.SizeDelta);
        Rect.Position = other.Position;
    }
}
