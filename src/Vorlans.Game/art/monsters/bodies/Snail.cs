/*
 * Draws the eye stalks, then the body over their roots, and the shell last, across the back.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A snail under a heavy, winding shell.</summary>
internal sealed record Snail(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Creep;

    protected override SKPoint Back => new(-20, -54);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(32, -46, () => DrawStalks(c), degrees: 8 * stride.Sway);
        c.Cel("M-52 0Q-40-16-10-18H14C12-58 50-60 50-32Q50 0 26 0Z", Skin);
        c.Line("M32-30Q38-23 45-31", Ink, 3.5f);
        c.Oval(25, -33, 4.5f, 3, Blush, 0);
        c.CelOval(-13, -43, 33, 32, Trim);
        // The spiral is drawn in the shell's coordinates, so it must move along with the oval
        // above.
        c.Line("M-13-42Q-5-44-6-36C-10-24-28-30-27-44C-24-64 4-62 7-42Q8-26-2-16", Trim.Shade(.55f), 4.5f);
        Shine(c, "M-37-52Q-33-63-24-67");
        // This is the top of the shell: centre y -43 less radius 32.
        Wear(c, -12, -75);
    }

    private void DrawStalks(SKCanvas c)
    {
        c.Rod("M-5 0L-7-20M6 0L11-18", Skin, 4, 3.5f);
        // Drawn in the stalks' frame, the eyes stay on the tips as they sway.
        Eyes(c, 2, -23, .85f);
    }
}
