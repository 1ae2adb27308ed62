using SkiaSharp;

namespace Art.Scenery;

internal sealed record PlacedProp(Prop Prop, SKPoint Position, float Scale, bool IsMirrored)
{
    /// <summary>What it covers in the picture.</summary>
    public SKRect Bounds { get; } = SKRect.Create(
        Position.X - Prop.Width * Scale / 2, Position.Y - Prop.Height * Scale / (Prop.IsFlat ? 2 : 1),
        Prop.Width * Scale, Prop.Height * Scale);

    /// <summary>What it covers of the ground. Crowns may overlap, footprints may not.</summary>
    public SKRect Footprint => Prop.IsFlat
        ? Bounds
        : SKRect.Create(Position.X - Bounds.Width * .3f, Position.Y - Bounds.Height * .4f, Bounds.Width * .6f, Bounds.Height * .5f);
}
