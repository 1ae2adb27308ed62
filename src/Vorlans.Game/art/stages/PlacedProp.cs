using SkiaSharp;

namespace Art.Scenery;

internal sealed record PlacedProp(Prop Prop, SKPoint Position, float Scale, bool IsMirrored)
{
    /// <summary>What it covers in the picture.</summary>
    public SKRect Bounds { get; } = SKRect.Create(
        Position.X - Prop.Width * Scale / 2, Position.Y - Prop.Height * Scale / (Prop.IsFlat ? 2 : 1),
        Prop.Width * Scale, Prop.Height * Scale);

    /// <summary>What it covers of the ground.</summary>
    public SKRect Footprint => Prop.IsFlat
        ? Bounds
        : SKRect.Create(Position.X - Bounds.Width * .3f, Position.Y - Bounds.Height * .4f, Bounds.Width * .6f, Bounds.Height * .5f);

    /// <summary>Things of one kind may stand behind one another, like trees in a wood; others keep out of each other's way.</summary>
    public bool Crowds(PlacedProp other) => Prop == other.Prop
        ? Footprint.IntersectsWith(other.Footprint)
        : SKRect.Inflate(Bounds, -10, -4).IntersectsWith(other.Bounds);
}
