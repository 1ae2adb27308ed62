using SkiaSharp;

namespace Engine;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Renderer, IShowsSprite
{
    public Sprite? Sprite { get; set; } = sprite;

    public bool FlipX { get; set; }

    /// <summary>A second tint, for a flash that must not disturb <see cref="Renderer.Color"/>.</summary>
    public SKColor MaterialColor { get; set; } = SKColors.White;

    /// <summary>Draws the sprite at this size instead of its own; the pivot keeps its share of the way across.</summary>
    public Vector2? Size { get; set; }

    internal override Bounds? LocalBounds => Sprite is null ? default : Area(Sprite).Transformed(Flip);

    private Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, 1);

    internal override void Draw(Painter painter, in Matrix3x2 toScreen)
    {
        if (Sprite is null) return;
        var tint = Multiply(Color, MaterialColor);
        if (Size is null) painter.Draw(Sprite, Flip * toScreen, tint);
        else painter.DrawStretched(Sprite, Area(Sprite), Flip * toScreen, tint);
    }

    private Bounds Area(Sprite shown) =>
        Size is { } size ? new(shown.LocalBounds.Min * size / shown.Size, shown.LocalBounds.Max * size / shown.Size) : shown.LocalBounds;
}
