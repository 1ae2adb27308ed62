/*
 * Draws a flyer from back to front: wings, feet and ears, then the round body that covers their
 * roots, then the face. MonsterBody.Draw has already applied the flight movement, so only the
 * wingbeat is animated here.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A ball of fur between two leathery wings.</summary>
internal sealed record Bat(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-6, -54);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(16, -46, () => DrawWing(c), degrees: 26 * stride.Sway);
        // The same angle as the other wing, but mirrored, so both beat together.
        c.At(-16, -46, () => DrawWing(c), degrees: 26 * stride.Sway, flip: true);
        c.Line("M-8-22L-10-12M8-22L6-12", Ink, 5);
        c.Shape("M-22-54L-23-84L-4-68ZM22-54L24-84L6-68Z", Skin, 4.5f);
        c.CelOval(0, -45, 26, 25, Skin);
        Eyes(c, 4, -49, .85f, angry: true);
        Fangs(c, 5, -34, .8f);
    }

    private void DrawWing(SKCanvas c)
    {
        c.Shape("M0-4Q10-24 26-26Q44-14 46 8Q36 0 30 12Q20 2 14 14Q8 6 0 10Z", Trim, 4.5f);
        c.Line("M26-24L29 6M25-24L15 8", Trim.Shade(.65f), 3);
    }
}
