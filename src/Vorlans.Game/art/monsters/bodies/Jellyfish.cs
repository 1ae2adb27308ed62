/*
 * Draws the tentacles first and the bell over them, so that its scalloped rim hides where they
 * hang from.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A drifting bell that trails its tentacles.</summary>
internal sealed record Jellyfish(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-14, -56);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        for (int i = 0; i < 4; i++)
        {
            // Each tentacle runs .2 of phase ahead of the one before, so a ripple passes along the
            // row, which hangs at x -20, -7, 6 and 19.
            float wave = new Stride(stride.Phase + i * .2f).Sway;
            c.At(-20 + i * 13, -38, () => c.Rod("M0 0Q-8 10-2 17T-6 31", Trim, 5, 3.5f), degrees: 8 + 14 * wave);
        }

        c.Cel("M-36-42C-40-94 40-94 36-42Q32-30 22-37Q12-28 1-36Q-10-28-21-37Q-32-30-36-42Z", Skin);
        Shine(c, "M-25-60Q-21-71-10-73");
        c.Oval(-10, -47, 5, 3, Blush, 0);
        Eyes(c, 9, -58, .85f);
        c.Line("M6-45Q10-41 14-45", Ink, 3);
        Wear(c, 0, -80, .9f);
    }
}
