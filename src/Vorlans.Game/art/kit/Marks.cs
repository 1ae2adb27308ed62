using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The kit's small pictures of fixed shape.</summary>
public static class Marks
{
    public static readonly Sprite Dot = new(40, 40, c =>
    {
        c.Disc(0, 0, 16, Fire, 5);
        c.Disc(-4, -5, 4, White.WithAlpha(150), 0);
    });

    public static readonly Sprite Knob = new(64, 64, c => c.EmbossDisc(0, 0, 28, White));

    public static readonly Sprite SwitchOn = Switch(Go, knobX: 30);

    public static readonly Sprite SwitchOff = Switch(Grey, knobX: -30);

    /// <summary>The tail of a speech bubble, pointing down. Its open top overlaps the bubble's outline.</summary>
    public static readonly Sprite Tail = new(64, 40, c =>
    {
        c.Shape("M-27-20H27L22-12L0 14L-22-12Z", Paper, 0);
        c.Line("M-24-11L0 15L24-11", Ink, Pen.Outline);
    });

    /// <summary>A sunburst to turn slowly behind something that has been won.</summary>
    public static readonly Sprite Rays = new(720, 720, c =>
    {
        for (int i = 0; i < 12; i++) c.At(0, 0, () => c.Shape("M0 0L-46-350Q0-360 46-350Z", Gold.WithAlpha(70), 0), degrees: i * 30);
        c.Glow(0, 0, 300, Gold.WithAlpha(160));
    });

    /// <summary>Circles what the tutorial points at.</summary>
    public static readonly Sprite Ring = new(170, 170, c =>
    {
        c.DrawCircle(0, 0, 72, Pen.Stroke(Ink.WithAlpha(150), 18));
        c.DrawCircle(0, 0, 72, Pen.Stroke(White, 10));
    });

    /// <summary>A glow that fades to the right, to be stretched along an edge.</summary>
    public static readonly Sprite Heat = new(150, 1024, c =>
    {
        using var fade = SKShader.CreateLinearGradient(new(-75, 0), new(75, 0), [Fire.WithAlpha(220), Fire.WithAlpha(0)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = fade };
        c.DrawPaint(paint);
    });

    private static Sprite Switch(SKColor color, float knobX) => new(136, 76, c =>
    {
        c.Box(-65, -35, 130, 70, 35, color);
        c.At(knobX, 0, () => Knob.Paint(c), .9f);
    });
}
