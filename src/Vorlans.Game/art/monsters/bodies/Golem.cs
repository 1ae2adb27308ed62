/*
 * Draws the boulders from back to front: far arm, legs, torso, near arm and head. Trim colours the
 * cracks, the core and the eye sockets, so changing it changes the light in the whole body.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A heap of boulders, held together by the light in its cracks.</summary>
internal sealed record Golem(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-26, -72);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(34, -68, () => DrawArm(c, Skin.Shade(.85f)), degrees: -12 * stride.Swing, flip: true);
        Legs(c, stride, 0, 13, Skin, 1.25f);
        c.Cel("M-38-76L-18-88H22L38-74L26-28L10-20H-14L-26-30Z", Skin);
        c.Line("M2-48L-10-40L-8-28M2-48L16-42L18-34M2-48L-16-58", Trim, 4);
        // The glow has to follow the torso, or the stone would cover it; the bright core then goes
        // on top.
        c.Glow(2, -48, 22, Trim);
        c.Shape("M2-58L11-48L2-38L-7-48Z", Trim, 3.5f);
        c.At(-34, -68, () => DrawArm(c, Skin), degrees: -12 * stride.Swing);
        // The head overlaps the top of the torso, and its slightly whiter stone keeps the two
        // apart.
        c.Cel("M-16-100L-8-108H22L30-100V-74L22-66H-8L-16-74Z", Skin.Mix(White, .12f));
        Sockets(c, 9, -86, Trim);
        c.Line("M2-72H17", Ink, 3.5f);
        Wear(c, 7, -107, .9f);
    }

    private void DrawArm(SKCanvas c, SKColor stone)
    {
        c.Cel("M-16-6L-4-16L10-10L8 14L-4 22L-18 14Z", stone);
        c.Cel("M-22 20L-4 15L8 24L6 44L-8 50L-24 42Z", stone);
        c.Line("M-16 28L-8 32L-1 28", Trim, 3.5f);
    }
}
