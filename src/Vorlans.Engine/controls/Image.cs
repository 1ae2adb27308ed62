namespace Engine;

/// <summary>
/// Shows a sprite in its rect: one with a border is sliced over it, any other is fitted into it in its own shape.
/// Without a sprite it is a plain area of its colour.
/// </summary>
public sealed class Image(Sprite? sprite = null) : Graphic, IShowsSprite, IHasContentSize
{
    private bool _hasHadSprite = sprite is not null;

    /// <summary>An image that has had a sprite shows nothing, not a plain area, once the sprite is taken away.</summary>
    public Sprite? Sprite
    {
        get;
        set
        {
            if (field != value) OnContentChanged();
            field = value;
            _hasHadSprite = true;
        }
    } = sprite;

    /// <summary>Covers the whole rect, whatever that does to the sprite's shape.</summary>
    public bool Stretches { get; init; }

    /// <summary>How much of it is shown, from 0 to 1: from the left, or from the bottom when it <see cref="FillsUpward"/>.</summary>
    public float FillAmount { get; set; } = 1;

    public bool FillsUpward { get; init; }

    float IHasContentSize.ContentWidth => Sprite is { Border: 0 } ? Sprite.Size.X : 0;

    float IHasContentSize.ContentHeight(float width) => Sprite is { Border: 0 } ? Sprite.Size.Y * Math.Min(1, width / Sprite.Size.X) : 0;

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        var area = Rect.Area;
        if (FillAmount <= 0 || !painter.IsInView(area, toScreen)) return;

        bool isPartial = FillAmount < 1;
        if (isPartial)
        {
            var shown = FillsUpward ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
            painter.PushClip((area with { Max = area.Min + area.Size * shown }).Transformed(toScreen));
        }

        if (Sprite is not null) painter.DrawStretched(Sprite, Covered(Sprite, area), toScreen, Color);
        else if (!_hasHadSprite) painter.Fill(area, toScreen, Color);

        if (isPartial) painter.PopClip();
    }

    /// <summary>How much larger than its own size the sprite is shown where the rect now lies; none when nothing is shown.</summary>
    internal float? ShownZoom()
    {
        // A trimmed picture not yet measured would have to be painted here to be fitted, which is what baking ahead saves.
        if (Sprite is not { HasBounds: true } || FillAmount <= 0) return null;
        var toScreen = Object.Matrix;
        var covered = Covered(Sprite, Rect.Area);
        if (covered.Size.X <= 0 || covered.Size.Y <= 0) return null;

        // A sliced sprite keeps its rim at the rect's scale; any other is stretched over what it covers.
        float zoom = Painter.ZoomOf(Sprite.Border > 0 ? toScreen : Matrix3x2.CreateScale(covered.Size / Sprite.Size) * toScreen);
        return zoom < Painter.LeastZoom ? null : zoom;
    }

    private Bounds Covered(Sprite sprite, Bounds area) => Stretches || sprite.Border > 0 ? area : Fit(sprite.Size, area);

    private static Bounds Fit(Vector2 shape, Bounds area)
    {
        var half = shape * Math.Min(area.Size.X / shape.X, area.Size.Y / shape.Y) / 2;
        return new Bounds(area.Center - half, area.Center + half);
    }
}
