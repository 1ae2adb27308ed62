/*
 * Draws tentacles and eye stalks first, then the eyeball that hides their roots, and finally the
 * iris, pupil, brow and mouth.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>One great eye from beyond the stars, with lesser eyes on stalks.</summary>
internal sealed record Watcher(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-26, -56);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        // With i at -1, 0 and 1 the tentacles hang at x -18, 0 and 18, fanned by 16, 0 and -16
        // degrees around a shared sway.
        for (int i = -1; i <= 1; i++)
            c.At(i * 18, -28, () => c.Cel("M-8 0Q-10 16-2 26Q0 14 8 0Z", Trim), degrees: 14 * stride.Sway - i * 16);
        // The stalks share one pivot inside the eyeball and start 34 from it, which still lies
        // under the oval at each of these angles.
        foreach (int degrees in (int[])[-56, -20, 20, 56]) c.At(0, -58, () => DrawStalk(c), degrees: degrees + 5 * stride.Swing);
        c.CelOval(0, -56, 41, 38, Skin);
        Shine(c, "M-30-66Q-26-80-15-85");
        Eye(c, 7, -63, 20);
        c.Disc(12, -61, 11, Trim, 3);
        c.Oval(13, -61, 3, 8, Ink, 0);
        c.Line("M-15-82L8-77L28-82", Ink, 6);
        c.Shape("M-14-39Q8-33 28-40Q22-24 7-24Q-8-24-14-39Z", Maw, 3.5f);
        c.Shape("M-8-36L-3-28L1-35L7-27L12-35L17-29L22-37Z", White, 0);
    }

    private void DrawStalk(SKCanvas c)
    {
        c.Rod("M0-34Q-4-44 0-52", Skin, 5, 3.5f);
        Eye(c, 0, -55, 7.5f);
    }
}
