/*
 * Draws the tail first and the star over its root, with the tail following Sway and the star
 * following Swing, so the two move apart.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A fallen star that drags its tail behind it.</summary>
internal sealed record Comet(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-2, -54);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(4, -46, () => DrawTail(c), degrees: 8 * stride.Sway);
        c.At(12, -46, () => c.Cel(
            "M-5-38Q0-45 5-38L15-21L35-17Q43-14 38-7L25 8L27 28Q27 37 19 34"
            + "L0 26L-19 34Q-27 37-27 28L-25 8L-38-7Q-43-14-35-17L-15-21Z",
            Skin), degrees: 9 * stride.Swing);
        // The face is drawn outside the star's turned frame, so it stays level while the points
        // rock around it.
        Eyes(c, 15, -48, .85f, angry: true);
        Fangs(c, 16, -34, .7f);
    }

    private void DrawTail(SKCanvas c)
    {
        c.Shape("M0-24Q-26-34-54-28L-40-16L-64-6L-42 4L-52 18Q-22 26 0 22Z", Trim, 4.5f);
        // At alpha 190 of 255 the streaks let some of the tail's colour through.
        c.Line("M-22-18L-36-21M-26-3L-44-6M-22 13H-34", White.WithAlpha(190), 4);
    }
}
