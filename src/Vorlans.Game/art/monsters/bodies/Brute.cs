/*
 * Draws the hulk from back to front: the far arm, the legs, the shaggy trunk, the near arm and
 * then the face. DrawBody sets that order and takes the angles from the stride, while DrawArm
 * serves both arms.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A shaggy hulk with long arms: a yeti in white, a troll in green.</summary>
internal sealed record Brute(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-26, -70);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        // The trunk is painted later and overlaps this shoulder, so the shaded arm reads as the
        // far one.
        c.At(32, -66, () => DrawArm(c, Skin.Shade(.85f)), degrees: -16 * stride.Swing, flip: true);
        Legs(c, stride, 0, 14, Trim, 1.2f);
        c.Cel("M-38-62Q-40-88-22-98L-16-108L-6-103L4-111L12-103Q42-94 40-60"
            + "L36-26L26-28L20-17L8-22L-2-15L-12-22L-24-17L-26-28L-36-27Z", Skin);
        c.Line("M-6-38L0-32L6-38L12-32L18-38", Skin.Shade(.72f), 3.5f);
        c.At(-30, -66, () => DrawArm(c, Skin), degrees: -16 * stride.Swing);
        DrawFace(c);
        Wear(c, 5, -104);
    }

    private void DrawArm(SKCanvas c, SKColor fur)
    {
        c.CelOval(-13, 42, 13, 12, Trim);
        c.Cel("M6-8Q-24-14-28 34L-20 31L-14 38L-8 31L1 35Q10 12 6-8Z", fur);
    }

    private void DrawFace(SKCanvas c)
    {
        c.Box(-14, -90, 48, 44, 18, Trim, 4);
        Eyes(c, 11, -75, .82f, angry: true);
        c.Box(-4, -62, 30, 11, 5, Maw, 3);
        // The tusks rise from y -52 to -65, past the mouth's top edge at -62, so they must follow
        // the mouth.
        c.Shape("M-3-52L0-65L6-52ZM16-52L22-65L25-52Z", White, 2.5f);
    }
}
