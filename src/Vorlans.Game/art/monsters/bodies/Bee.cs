/*
 * Draws a flyer whose wings, sting, legs and feelers go down before the body, which hides where
 * they join it. The stripes and face follow on top.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A fat, cross bee.</summary>
internal sealed record Bee(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override Gait Gait => Gait.Fly;

    protected override SKPoint Back => new(-18, -46);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        DrawWings(c, stride);
        c.Shape("M-34-44L-56-32L-33-28Z", Bone, 4);
        c.Line("M-12-16L-16-6M4-14L2-4", Ink, 5);
        c.Line("M18-62Q18-78 28-80M28-58Q34-72 42-70", Ink, 4);
        c.CelOval(0, -40, 39, 27, Skin);
        c.Shape("M-28-58Q-35-40-27-22L-19-17Q-27-40-19-63ZM-10-65Q-18-40-10-15H0Q-8-40 0-66Z", Trim, 0);
        Eyes(c, 19, -43, .88f, angry: true);
        c.Line("M15-27Q20-30 25-27", Ink, 3.5f);
    }

    private static void DrawWings(SKCanvas c, Stride stride)
    {
        // Each wing beats about its own resting angle: this one from -26 to 18 degrees, the nearer
        // one from -68 to -16.
        c.At(0, -60, () => c.Oval(0, -17, 10, 18, Steel, 4), degrees: -4 + 22 * stride.Sway);
        c.At(-6, -60, () => c.Oval(0, -19, 12, 20, White, 4), degrees: -42 + 26 * stride.Sway);
    }
}
