using SkiaSharp;

namespace Engine;

/// <summary>
/// A component that is drawn while it is live. In the world the cameras draw it by sorting layer, then sorting order,
/// then tree order; under a canvas it is drawn in tree order like any control.
/// </summary>
public abstract class Renderer : Component
{
    /// <summary>Multiplies the picture's colours and alpha.</summary>
    public SKColor Color { get; set; } = SKColors.White;

    public sbyte SortingLayer { get; set; }

    public short SortingOrder { get; set; }

    /// <summary>What it covers, in local units; nothing when it cannot tell cheaply and should always be asked to draw.</summary>
    internal virtual Bounds? LocalBounds => null;

    internal abstract void Draw(Painter painter, in Matrix3x2 toScreen);

    private protected static SKColor Multiply(SKColor a, SKColor b) => new(
        (byte)(a.Red * b.Red / 255), (byte)(a.Green * b.Green / 255), (byte)(a.Blue * b.Blue / 255), (byte)(a.Alpha * b.Alpha / 255));
}
