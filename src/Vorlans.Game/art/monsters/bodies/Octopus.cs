/*
 * Draws four arms first, the shaded back pair before the front pair, and then the head, which
 * covers the roots of all four. One DrawArm serves both sides by way of flip.
 */
using SkiaSharp;

namespace Art.Monsters;

/// <summary>A scowling octopus that walks on its arms.</summary>
internal sealed record Octopus(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Creep;

    protected override SKPoint Back => new(-26, -66);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(-20, -24, () => DrawArm(c, Skin.Shade(.82f)), degrees: -22 + 10 * stride.Sway, flip: true);
        // The left arm of this pair adds the sway and this one subtracts it: a Sway of .5 gives
        // -17 and -27 degrees.
        c.At(20, -24, () => DrawArm(c, Skin.Shade(.82f)), degrees: -22 - 10 * stride.Sway);
        c.At(-8, -26, () => DrawArm(c, Skin), degrees: 14 - 10 * stride.Sway, flip: true);
        c.At(8, -26, () => DrawArm(c, Skin), degrees: 14 + 10 * stride.Sway);
        c.Cel("M-24-24C-58-60-32-100 0-100C36-100 54-60 26-24Q0-12-24-24Z", Skin);
        c.Disc(-24, -64, 5, Trim, 0);
        c.Disc(-18, -48, 3.5f, Trim, 0);
        Eyes(c, 10, -57, 1.15f, angry: true);
        Fangs(c, 10, -36);
        Wear(c, 0, -94, 1.05f);
    }

    private void DrawArm(SKCanvas c, SKColor color)
    {
        c.Shape("M-8-6C-6 22 34 24 38 0Q38-14 26-13Q30-4 24 1Q14 4 10-8Z", color, 4.5f);
        // Strokes .1 long and 5 wide come out as dots, the suckers.
        c.Line("M10 10h.1M20 11h.1M29 6h.1", Trim, 5);
    }
}
