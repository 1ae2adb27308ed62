using SkiaSharp;

namespace Engine;

/// <summary>A sprite's pixels at one scale.</summary>
internal sealed class Bake : IDisposable
{
    /// <summary>Bakes on the main thread, where a fault in the painter is reported and leaves the picture blank.</summary>
    public Bake(Sprite sprite, float scale)
        : this(sprite, scale, canvas => Guard.Run(canvas, sprite.Paint))
    {
    }

    /// <param name="sprite">The picture.</param>
    /// <param name="scale">Pixels to a unit of the sprite.</param>
    /// <param name="paint">Paints the sprite; an exception from it escapes.</param>
    public Bake(Sprite sprite, float scale, Action<SKCanvas> paint)
    {
        (Sprite, Scale) = (sprite, scale);
        var bounds = sprite.Bounds;
        Corner = new Vector2(MathF.Floor(bounds.Left * scale), MathF.Floor(bounds.Top * scale));
        Width = Math.Max(1, (int)MathF.Ceiling(bounds.Right * scale - Corner.X));
        Height = Math.Max(1, (int)MathF.Ceiling(bounds.Bottom * scale - Corner.Y));

        using var surface = SKSurface.Create(new SKImageInfo(Width, Height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        surface.Canvas.Translate(-Corner.X, -Corner.Y);
        surface.Canvas.Scale(scale);
        paint(surface.Canvas);
        Image = surface.Snapshot();
    }

    public Sprite Sprite { get; }

    /// <summary>Pixels to a unit of the sprite.</summary>
    public float Scale { get; }

    /// <summary>The image's upper left corner, in pixels from the pivot.</summary>
    public Vector2 Corner { get; }

    public int Width { get; }

    public int Height { get; }

    public SKImage Image { get; }

    public long LastDrawn { get; set; }

    public long Bytes => 4L * Width * Height;

    public void Dispose() => Image.Dispose();
}
