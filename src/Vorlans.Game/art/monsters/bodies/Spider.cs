/*
 * Draws the spider in layers: far legs, abdomen, near legs, then the head with its eyes and fangs.
 * DrawLegs paints three legs, and the far set gets the opposite stride, a shift in x and a darker
 * shade.
 */
using SkiaSharp;

namespace Art.Monsters;

/// <summary>A round spider on scuttling legs.</summary>
internal sealed record Spider(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-22, -54);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        DrawLegs(c, stride.Opposite, 6, Skin.Shade(.7f));
        c.CelOval(-17, -46, 32, 29, Skin);
        c.Shape("M-30-64L-12-66L-19-53L-12-40L-30-39L-24-52Z", Trim, 0);
        DrawLegs(c, stride, -4, Skin.Shade(.9f));
        c.CelOval(23, -36, 25, 22, Skin);
        Eye(c, 19, -52, 4);
        Eye(c, 32, -52, 3.5f);
        Eyes(c, 27, -38, .85f);
        Fangs(c, 28, -23, .9f);
    }

    private static void DrawLegs(SKCanvas c, Stride stride, float x, SKColor color)
    {
        c.At(x - 14, -26, () => c.Rod("M0 0L-22-6L-32 22", color, 4, 3.5f), degrees: 12 * stride.Swing);
        // The middle leg turns against its neighbours: at a Swing of .5 they go to 6 degrees and
        // it goes to -8.
        c.At(x - 2, -24, () => c.Rod("M0 0L-12 4L-14 23", color, 4, 3.5f), degrees: -16 * stride.Swing);
        c.At(x + 16, -24, () => c.Rod("M0 0L22 2L28 21", color, 4, 3.5f), degrees: 12 * stride.Swing);
    }
}
