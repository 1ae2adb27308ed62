/*
 * Draws a clock face and two separate needles that share the origin as their centre, so turning a
 * needle needs no redrawing.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The large clock of a fast forward. Its needles turn about their pivots.</summary>
public static class ClockArt
{
    public static readonly Sprite Face = new(720, 720, c =>
    {
        c.EmbossDisc(0, 0, 340, Gold, 16, 22);
        c.Disc(0, 0, 280, Paper, 14);
        for (int hour = 0; hour < 12; hour++) c.At(0, 0, () => c.Line("M0-248V-222", Dusk, hour % 3 == 0 ? 20 : 10), degrees: hour * 30);
    });

    public static readonly Sprite LongNeedle = Needle(210, Fire);

    public static readonly Sprite ShortNeedle = Needle(140, Dusk);

    /// <summary>
    /// The origin is the pivot and the needle points to twelve at rest. A length of 210 gives a top
    /// edge of -230.
    /// </summary>
    private static Sprite Needle(int length, SKColor color) => new(new SKRect(-40, -length - 20, 40, 40), c =>
    {
        c.Shape($"M-20 0L0-{length}L20 0Z", color, 10);
        c.Disc(0, 0, 28, Gold, 10);
    });
}
