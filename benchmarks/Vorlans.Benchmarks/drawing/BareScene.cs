/*
 * Draws a fixed load straight onto a canvas, to set other frame times against. Both pictures are
 * baked once at construction, so Draw only copies images, and a frame counter moves and turns the
 * sprites.
 */
using Art;
using SkiaSharp;
using Testing;

namespace Benchmarks.Drawing;

/// <summary>The yardstick for a frame: a backdrop and 250 turned sprites, drawn without the engine.</summary>
public sealed class BareScene : IDisposable
{
    private const int SpriteCount = 250;
    private const int SpriteSize = 48;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage _backdrop = Bake(StagePlan.All[0].Backdrop, TimedWindow.Width, TimedWindow.Height);
    private readonly SKImage _sprite = Bake(Icons.Gold, SpriteSize, SpriteSize);
    private int _frame;

    public void Draw(SKCanvas canvas)
    {
        _frame++;
        canvas.DrawImage(_backdrop, 0, 0, SKSamplingOptions.Default);
        for (var i = 0; i < SpriteCount; i++)
        {
            canvas.Save();
            // Spreads the sprites over the window and wraps them at its right edge: on frame 1,
            // sprite 100 lies at x 3701 % 540 = 461 and y 384.
            canvas.Translate((i * 37 + _frame) % TimedWindow.Width, i * TimedWindow.Height / SpriteCount);
            canvas.RotateDegrees(i * 7 + _frame);
            // Drawn from minus half its size, so that it turns about its centre.
            canvas.DrawImage(_sprite, -SpriteSize / 2, -SpriteSize / 2, Smooth);
            canvas.Restore();
        }
    }

    public void Dispose()
    {
        _backdrop.Dispose();
        _sprite.Dispose();
    }

    private static SKImage Bake(Sprite sprite, int width, int height)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        // Scale comes before translate, so the shift is in the sprite's own units and brings its
        // top left corner to the origin.
        surface.Canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        surface.Canvas.Translate(-sprite.Bounds.Left, -sprite.Bounds.Top);
        sprite.Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
