/*
 * Paints a hooded thrower whose weapon vanishes once thrown. The sword on the back and the fox
 * mask are helpers drawn around their own origin, which the overrides then place and tilt. Rank
 * and IsMaster choose the parts.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A masked thrower of stars, with a red scarf.</summary>
internal sealed class Ninja : Outfit
{
    public override SKColor Color => 0xFF5560C8;
    public override Motion Motion => Motion.Throw;
    public override Vector2 Tip => new(6, -12);
    public override SKColor Cloth => 0xFF4F58AE;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 3) c.At(-18, 8, () => SheathedSword(c), degrees: -42);
        c.Ribbons(-8, 4, Crimson, pose.Flutter, Rank >= 4 ? 2.2f : 1.3f);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        // The outline itself bends inward to leave the eye slit, so whatever lies beneath the hood
        // shows through it.
        const string hoodWithSlit = "M-35 0A35 35 0 0 1 35-5Q10-1-12-6Q-20 6-12 17Q12 13 32 16A35 35 0 0 1-35 0Z";
        c.Solid(hoodWithSlit, Cloth);
        c.Box(-22, 28, 44, 12, 6, Crimson, 4.5f);
        if (Rank >= 2)
        {
            c.Shape("M-31-20Q0-26 28-22L34-10Q0-14-35-8Z", Crimson, 4);
            c.Box(-2, -25, 28, 15, 3, Trim, 4);
        }

        if (IsMaster) c.At(-26, -26, () => FoxMask(c), degrees: -28);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // A Spent pose draws nothing, which leaves the hand empty.
        if (pose.Spent) return;
        c.At(10, -18, () =>
        {
            // The rear star is turned 45 degrees so that its points show between those of the
            // front one. Scales multiply, so at rank 4 it is drawn at .9 × 1.15 = 1.035.
            if (Rank >= 4) c.At(0, 0, () => c.ThrowingStar(Crimson), .9f, 45);
            c.ThrowingStar(Trim);
        }, Rank >= 3 ? 1.15f : .95f, 60 * pose.Flutter);
    }

    private void SheathedSword(SKCanvas c)
    {
        c.Shaft(44, 62, Night);
        c.Line("M0-56V-44", Paper, 3);
        c.Box(-11, -41, 22, 7, 3, Trim, 4);
    }

    private static void FoxMask(SKCanvas c)
    {
        c.Solid("M-17-6L-16-28L-5-15H5L16-28L17-6Q16 10 0 20Q-16 10-17-6Z", White, 4);
        c.Line("M-11-4L-4 1M11-4L4 1M0-11V-7M0 13V14", Crimson, 3.5f);
    }
}
