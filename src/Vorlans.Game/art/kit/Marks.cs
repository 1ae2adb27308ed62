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

    private static Sprite Switch(SKColor color, float knobX) => new(136, 76, c =>
    {
        c.Box(-65, -35, 130, 70, 35, color);
        c.At(knobX, 0, () => Knob.Paint(c), .9f);
    });
}
