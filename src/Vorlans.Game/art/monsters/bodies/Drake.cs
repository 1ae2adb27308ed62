/*
 * Draws the dragon from back to front: tail and wing, then legs, belly and arm, and the head on
 * top. Tail, wing and head each turn about their own pivot, and the round belly covers the roots
 * of the first two.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A young dragon, all belly and temper.</summary>
internal sealed record Drake(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-10, -74);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(-22, -28, () => c.Cel("M4-14Q-18-2-28-20L-22-22L-38-36L-42-14L-36-17Q-28 16 6 12Z", Skin), degrees: 8 * stride.Sway);
        c.At(-12, -56, () => DrawWing(c), degrees: -16 * stride.Swing);
        Legs(c, stride, -2, 12, Skin, 1.1f);
        c.CelOval(-2, -42, 30, 30, Skin);
        c.Oval(9, -37, 15, 20, Trim, 0);
        c.Line("M-1-44H20M-2-35H21M1-26H17", Trim.Shade(.78f), 3);
        c.Rod("M-14-46L-8-35L-2-37", Skin, 6, 3.5f);
        // Horns, eyes and fangs share the head's frame, so they all tilt with it around the neck
        // at (12, -80).
        c.At(12, -80, () => DrawHead(c), degrees: 3 * stride.Sway);
    }

    private void DrawWing(SKCanvas c)
    {
        c.Shape("M2 2Q-2-34-20-46Q-42-34-48-10Q-36-16-32-2Q-22-10-16 6Z", Trim, 4.5f);
        c.Line("M-20-43L-31-7M-19-43L-15 0", Trim.Shade(.7f), 3);
    }

    private void DrawHead(SKCanvas c)
    {
        // The horns go in before the skull, which covers their bases.
        c.Shape("M-18-12Q-28-24-24-40Q-16-26-5-22ZM2-22Q-2-34 4-44Q8-30 16-20Z", Bone, 4);
        c.Cel("M-24-2C-24-32 20-30 25-10Q48-12 48 6Q48 22 16 22Q-24 24-24-2Z", Skin);
        Eyes(c, 6, -6, .85f, angry: true);
        c.Line("M39-1h.1", Ink, 5);
        Fangs(c, 26, 12, .9f);
    }
}
