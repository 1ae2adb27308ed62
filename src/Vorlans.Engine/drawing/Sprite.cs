using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Engine;

/// <summary>
/// A picture made by code. It costs nothing until it is first drawn; then it is baked at the size it is shown.
/// </summary>
/// <param name="bounds">What the picture covers around its pivot, in the painter's coordinates.</param>
/// <param name="paint">Paints it with the pivot at the origin, one unit to a screen unit and y pointing down.</param>
public sealed class Sprite(SKRect bounds, Action<SKCanvas> paint)
{
    private readonly SKRect _given = bounds;

    /// <summary>
    /// Bounds measured on first use. A box, because a picture may be baked ahead on another thread while it is drawn:
    /// its reference is written whole, where a rectangle could be read half written.
    /// </summary>
    private StrongBox<SKRect>? _measured;

    /// <summary>A picture whose pivot is its centre.</summary>
    public Sprite(float width, float height, Action<SKCanvas> paint)
        : this(SKRect.Create(-width / 2, -height / 2, width, height), paint)
    {
    }

    public SKRect Bounds => !_given.IsEmpty ? _given : (Volatile.Read(ref _measured) ?? Measure()).Value;

    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>Whether its bounds are known without painting it.</summary>
    internal bool HasBounds => !_given.IsEmpty || Volatile.Read(ref _measured) is not null;

    /// <summary>The width of the rim that keeps its size when the picture is stretched; 0 stretches all of it.</summary>
    public float Border { get; init; }

    /// <summary>The sizes at which it has been baked.</summary>
    internal List<Bake> Bakes => field ??= [];

    /// <summary>Its bounds with y pointing up.</summary>
    internal Bounds LocalBounds => new(new(Bounds.Left, -Bounds.Bottom), new(Bounds.Right, -Bounds.Top));

    /// <summary>A picture whose bounds are just what it paints, measured when they are first asked for.</summary>
    public static Sprite Trimmed(Action<SKCanvas> paint) => new(SKRect.Empty, paint);

    /// <summary>Paints the picture afresh, so that one picture can be part of another.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Two threads may both measure; they find the same, and the first to finish is kept.</summary>
    private StrongBox<SKRect> Measure()
    {
        var measured = new StrongBox<SKRect>(PaintedArea.Of(paint));
        return Interlocked.CompareExchange(ref _measured, measured, null) ?? measured;
    }
}
