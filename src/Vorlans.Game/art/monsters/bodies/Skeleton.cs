/*
 * Draws the king from back to front: cloak, legs, ribs, sword arm, shield and skull. The cloak
 * follows Sway and the sword arm follows Swing, so the two don't move in step.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A dead king with a cloak and a notched sword.</summary>
internal sealed record Skeleton(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-18, -56);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        c.At(-6, -62, () => c.Cel("M8-2H-10Q-34 16-42 50L-30 44L-22 54L-12 46L0 52L14 44Z", Trim), degrees: 6 * stride.Sway);
        Legs(c, stride, 0, 8, Skin);
        c.Box(-15, -60, 32, 36, 11, Skin, 4.5f);
        c.Line("M-8-48H10M-7-40H9M1-54V-32", Ink, 3.5f);
        c.At(16, -50, () => DrawSwordArm(c), degrees: 10 * stride.Swing);
        c.CelOval(-18, -40, 15, 17, Grey);
        c.Disc(-18, -41, 5, Gold, 3);
        c.Cel("M-22-80C-24-114 32-114 30-80Q30-68 21-66V-56H-8V-66Q-22-68-22-80Z", Skin);
        Sockets(c, 7, -81, Fire);
        // The tooth gaps lie within the jaw, which spans y -66 to -56, so they must follow the
        // skull.
        c.Line("M0-63V-57M7-63V-57M14-63V-57", Ink, 3);
        Wear(c, 3, -105, .9f);
    }

    private void DrawSwordArm(SKCanvas c)
    {
        c.Rod("M0 0L10 12L24 10", Skin, 5, 3.5f);
        // The sword is placed in the arm's frame, so its tilt adds to the arm's: a Swing of .5
        // makes 5 + 14 = 19 degrees.
        c.At(26, 8, () =>
        {
            c.Shape("M-7-6V-48L0-60L7-48V-36L2-32L7-28V-6Z", Steel, 4);
            c.Rod("M-11-5H11M0-3V10", Gold, 4, 3.5f);
        }, degrees: 14);
    }
}
