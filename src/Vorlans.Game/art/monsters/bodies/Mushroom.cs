/*
 * Draws legs, stem and face, then rocks the cap on top, where it covers the upper end of the stem.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A toadstool that has pulled up its roots.</summary>
internal sealed record Mushroom(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Waddle;

    protected override SKPoint Back => new(-14, -60);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        Legs(c, stride, 0, 11, Trim.Shade(.9f), .8f);
        c.Cel("M-20-54H22Q32-12 14-10H-12Q-30-12-20-54Z", Trim);
        Eyes(c, 6, -33, .8f);
        c.Line("M3-19Q7-22 11-19", Ink, 3);
        // The cap leans to one side at rest: a Sway of .5 gives -3 degrees and -.5 gives -7. Its
        // spots are drawn in the same frame and move with it.
        c.At(0, -48, () => DrawCap(c), degrees: -5 + 4 * stride.Sway);
    }

    private void DrawCap(SKCanvas c)
    {
        c.Cel("M-44-6C-42-52 42-52 44-6Q42 4 0 1Q-42 4-44-6Z", Skin);
        c.Oval(-22, -19, 8, 7, Trim, 0);
        c.Oval(3, -29, 9, 6, Trim, 0);
        c.Oval(25, -14, 7, 6, Trim, 0);
        c.Disc(0, -10, 4, Trim, 0);
    }
}
