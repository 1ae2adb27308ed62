/*
 * Draws a flyer with a single visible wing, laid over the body because it is on the near side.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A plump bird whose wings barely carry it.</summary>
internal sealed record Bird(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-12, -52);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.Line("M-6-18L-11-7M8-18L4-7", Ink, 4.5f);
        c.Shape("M-24-46L-50-56L-45-44L-53-36L-24-30Z", Trim, 4.5f);
        c.CelOval(0, -44, 31, 29, Skin);
        c.Oval(9, -28, 14, 9, White.WithAlpha(130), 0);
        Eyes(c, 12, -52, .8f);
        c.Shape("M14-41Q24-48 42-39Q24-29 14-41Z", Fire, 3.5f);
        c.At(-8, -42, () => c.Shape("M2-4Q-14-18-34-10L-27-3L-32 3L-23 5L-24 11Q-2 14 2-4Z", Trim, 4), degrees: 34 * stride.Sway);
        // Worn last, over the finished head; the body's top is at -44 - 29 = -73.
        Wear(c, 2, -72);
    }
}
