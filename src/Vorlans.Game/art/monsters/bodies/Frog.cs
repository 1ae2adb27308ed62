/*
 * Draws the frog around its body shape: the far eye bump goes behind it, the near one in front,
 * and the legs come last.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A wide-mouthed frog.</summary>
internal sealed record Frog(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Hop;

    protected override SKPoint Back => new(-16, -32);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.CelOval(24, -54, 13, 14, Skin);
        c.Cel("M-38-16C-38-46-16-56 8-56C36-56 46-42 42-26Q36-2 4-2Q-38 0-38-16Z", Skin);
        c.Shape("M-2-26Q20-20 38-29Q32-5 6-5Q-6-10-2-26Z", Trim, 0);
        c.Line("M-4-33Q18-21 41-32", Ink, 4);
        c.Line("M-22-38h.1M-14-45h.1", Skin.Shade(.7f), 7);
        c.CelOval(0, -56, 14, 15, Skin);
        Eyes(c, 13, -56, 1.05f);
        DrawLegs(c, stride);
    }

    private void DrawLegs(SKCanvas c, Stride stride)
    {
        c.Rod("M14-12L18-1H25", Skin, 6, 3.5f);
        c.At(-22, -18, () =>
        {
            // The foot turns with the thigh. Max drops the negative half of the swing, so the leg
            // kicks only one way: a Swing of .5 gives 20 degrees, -.5 gives 0.
            c.Rod("M-8 16H12", Skin, 6, 3.5f);
            c.CelOval(-4, 2, 16, 13, Skin);
        }, degrees: 40 * MathF.Max(0, stride.Swing));
    }
}
