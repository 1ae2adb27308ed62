/*
 * Draws the cactus in one pass, with legs, arms and outer spines first, so that the trunk painted
 * over them hides their inner ends.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A prickly dancer with its arms in the air.</summary>
internal sealed record Cactus(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Waddle;

    protected override SKPoint Back => new(-10, -48);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        Legs(c, stride, 0, 8, Skin, .8f);
        c.At(-18, -34, () => c.Rod("M0 0H-12Q-20 0-20-8V-20", Skin, 12), degrees: 14 * stride.Sway);
        // This arm has its own mirrored path instead of a flip, so both arms turn the same way: a
        // Sway of .5 leans each by 7 degrees.
        c.At(18, -28, () => c.Rod("M0 0H12Q20 0 20-8V-20", Skin.Shade(.88f), 12), degrees: 14 * stride.Sway);
        c.Line("M-20-66L-28-71M-23-52H-31M20-68L28-73M-22-20L-29-17", Ink, 3.5f);
        c.Cel("M-22-54C-22-88 24-88 24-54V-24Q24-10 0-10Q-22-10-22-24Z", Skin);
        c.Line("M-13-18V-36M-8-68Q-6-72-2-74", Trim, 3.5f);
        Eyes(c, 5, -52, .8f);
        c.Oval(7, -32, 5, 7, Maw, 3);
        Wear(c, -2, -80);
    }
}
