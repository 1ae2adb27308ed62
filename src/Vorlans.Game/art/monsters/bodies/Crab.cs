/*
 * Draws a crab or, with HasStinger set, a scorpion from the same parts. The flag decides whether a
 * tail is drawn, where the second claw goes, how the eyes look and where Back lies.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A crab snapping its claws; with a stinger it passes for a scorpion.</summary>
internal sealed record Crab(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    public bool HasStinger { get; init; }

    /// <summary>
    /// With a stinger, Back moves close to the tail's root at (-28, -32).
    /// </summary>
    protected override SKPoint Back => HasStinger ? new(-30, -44) : new(-12, -40);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        if (HasStinger) c.At(-28, -32, () => DrawStinger(c), degrees: 7 * stride.Sway);
        c.At(0, -20, () => DrawLegs(c, stride));
        // The flipped side takes the opposite stride, so its legs don't simply mirror the first
        // side.
        c.At(0, -20, () => DrawLegs(c, stride.Opposite), flip: true);
        c.At(28, -30, () => DrawClaw(c), degrees: 12 * stride.Swing);
        if (!HasStinger) c.At(-28, -30, () => DrawClaw(c), degrees: -12 * stride.Swing, flip: true);
        c.Rod("M-4-46V-58M16-46V-58", Skin, 4, 3.5f);
        c.Cel("M-36-28C-34-58 34-58 36-28Q32-10 0-10Q-32-10-36-28Z", Skin);
        c.Shape("M-22-19Q0-26 24-19Q14-12 0-13Q-14-12-22-19Z", Trim, 0);
        Shine(c, "M-25-35Q-22-42-14-44");
        Eyes(c, 6, -61, .92f, angry: HasStinger);
        c.Line("M0-33Q7-26 14-33", Ink, 3.5f);
        // The claw left out behind the shell is drawn last here, in front of it; a Swing of .5
        // turns it to 64 degrees.
        if (HasStinger) c.At(-22, -26, () => DrawClaw(c), .85f, 70 - 12 * stride.Swing);
    }

    private void DrawLegs(SKCanvas c, Stride stride)
    {
        c.At(24, 0, () => c.Rod("M0 0L14 4L17 17", Skin.Shade(.8f), 4, 3.5f), degrees: 16 * stride.Swing);
        c.At(14, 4, () => c.Rod("M0 0L8 6V16", Skin.Shade(.8f), 4, 3.5f), degrees: -20 * stride.Swing);
    }

    private void DrawClaw(SKCanvas c)
    {
        c.Rod("M0 0L14-8", Skin, 6, 4);
        c.Cel("M16-6C-2-12 2-36 14-40L17-23L28-36C40-24 32-6 16-6Z", Skin);
    }

    private void DrawStinger(SKCanvas c)
    {
        c.Shape("M-4-62Q16-68 22-48Q10-54 0-48Z", Trim, 4);
        // Neighbouring centres are 17 to 19 apart and the radius is 11, so the segments overlap
        // without gaps.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-8, -4), (-17, -19), (-18, -36), (-8, -52)]) c.CelOval(x, y, 11, 11, Skin);
    }
}
