/*
 * Draws the parts that set the archer apart, layer by layer. Rank adds a quiver at 2, a bladed bow
 * at 3 and a second feather at 4, while the pose bends the string and sways the feathers.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A bow and a feathered cap.</summary>
internal sealed class Archer : Outfit
{
    public override SKColor Color => 0xFF4DBB5B;
    public override Motion Motion => Motion.Draw;
    public override Vector2 Tip => new(8, 0);

    public override void Back(SKCanvas c, Pose pose)
    {
        base.Back(c, pose);
        if (Rank >= 2) c.At(-24, 18, () => Quiver(c), degrees: -42);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string hair = "M-33-10L-38 16L-27 11L-22 20L-14-10Z";
        const string crown = "M-34-12L-26-48Q16-46 38-14Z";
        const string brim = "M-42-4L-38-26Q4-14 52-16Q10-2-42-4Z";
        c.Shape(hair, Fire.Mix(Gold, .4f), 4);
        c.Solid(crown, Color);
        if (Rank >= 4) Feather(c, Paper, -14 - 10 * pose.Flutter);
        Feather(c, Gilded(Crimson), -40 - 10 * pose.Flutter);
        // The brim comes last so that it covers the feet of the feathers.
        c.Solid(brim, Leaf);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // The string's middle goes from x = -18 at rest, in line with its ends, to -54 at full
        // effort. The path is formatted invariantly because a decimal comma would garble it, and
        // the arrow sits at the same x.
        float nock = -18 - 36 * pose.Effort;
        c.Rod(FormattableString.Invariant($"M-18-50L{nock} 0L-18 50"), Paper, 1.5f, 1.2f);
        if (Rank >= 3) c.Shape("M-8-40L22-42L2-18ZM-8 40L22 42L2 18Z", Steel, 4);
        c.Rod(Rank >= 3 ? "M-10-62Q-24-54-12-42Q18 0-12 42Q-24 54-10 62" : "M-18-50Q22 0-18 50", Gilded(Wood), 6, 4);
        if (pose.Effort > 0) c.At(nock, 0, () => c.Arrow(Trim));
    }

    private static void Feather(SKCanvas c, SKColor color, float degrees) =>
        c.At(-14, -18, () => c.Solid("M0 0C-14-20-10-42 2-54C12-36 10-16 0 0Z", color, 4), degrees: degrees);

    private static void Quiver(SKCanvas c)
    {
        c.Shape("M-9-20L-13-40L-5-36L0-44L5-36L13-40L9-20Z", Crimson, 4);
        c.Solid("M-11-24H11L9 22H-9Z", Leather);
    }
}
