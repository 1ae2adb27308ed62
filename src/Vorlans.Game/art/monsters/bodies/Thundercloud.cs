/*
 * Draws the bolt first and the cloud over its upper end, then a sulking face.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A sulking cloud that spits lightning.</summary>
internal sealed record Thundercloud(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-18, -54);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        // The bolt pulses in size with the sway: a Sway of .5 gives .96, -.5 gives .84. Its path
        // starts at the pivot, so the top stays inside the cloud.
        c.At(-4, -32, () => c.Shape("M-6 0H14L6 12H16L-8 36L-2 18H-12Z", Trim, 4), .9f + .12f * stride.Sway);
        c.Cel("M-30-28C-56-28-54-62-32-62C-32-86-4-90 6-78C22-88 40-76 36-60C58-56 54-28 30-28Q20-20 6-26Q-16-18-30-28Z", Skin);
        Shine(c, "M-23-64Q-20-75-10-76");
        Eyes(c, 10, -54, .95f, angry: true);
        c.Line("M3-36Q10-42 17-36", Ink, 3.5f);
    }
}
