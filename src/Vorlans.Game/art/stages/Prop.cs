using SkiaSharp;

namespace Art.Scenery;

/// <summary>A piece of scenery, drawn standing on the origin, of which up to Count are scattered where there is room.</summary>
internal sealed record Prop(Zone Zone, int Count, float Width, float Height, Action<SKCanvas> Draw)
{
    /// <summary>It lies in the ground or hangs in the air, centred on the origin, and casts no shadow.</summary>
    public bool IsFlat { get; init; }
}
