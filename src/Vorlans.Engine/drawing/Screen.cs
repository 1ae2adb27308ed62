using SkiaSharp;

namespace Engine;

/// <summary>The game's screen: always 1080 x 1920 with the origin at the lower left, scaled and letterboxed into the window.</summary>
public static class Screen
{
    public const float Width = 1080;
    public const float Height = 1920;

    private static readonly Painter Painter = new();
    private static readonly WorldPass World = new();

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Bounds Bounds => new(Vector2.Zero, Size);

    /// <summary>The part that no notch or system bar covers; in a window, all of it.</summary>
    public static Bounds SafeArea => Bounds;

    /// <summary>Shows wherever nothing is drawn, the letterbox included.</summary>
    public static SKColor Background { get; set; } = SKColors.Black;

    /// <summary>Takes screen points to the pixels of a window, whose y points down.</summary>
    public static Matrix3x2 ToWindow(int width, int height)
    {
        float scale = Math.Min(width / Width, height / Height);
        return new Matrix3x2(scale, 0, 0, -scale, MathF.Round((width - Width * scale) / 2), MathF.Round((height + Height * scale) / 2));
    }

    public static Vector2 FromWindow(Vector2 pixel, int width, int height) =>
        Matrix3x2.Invert(ToWindow(width, height), out var inverse) ? Vector2.Transform(pixel, inverse) : Vector2.Zero;

    /// <summary>Draws the world, the controls, the above-controls layer and the platform's own dialogs, in that order.</summary>
    public static void Draw(SKCanvas canvas, int width, int height)
    {
        var toWindow = ToWindow(width, height);
        SpriteCache.PixelsPerUnit = toWindow.M11;
        BakingAhead.HandOver();
        canvas.Clear(Background);
        Painter.Begin(canvas, toWindow);
        Painter.PushClip(Bounds);
        World.Collect();

        World.Draw(Painter, aboveControls: false);
        UiCanvas.DrawAll(Painter, overlays: false);
        World.Draw(Painter, aboveControls: true);
        UiCanvas.DrawAll(Painter, overlays: true);

        Painter.PopClip();
        SpriteCache.EndFrame();
    }
}
