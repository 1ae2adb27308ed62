/*
 * Paints a masked fighter with fuel on the back and a two-handed flamethrower. The flames take
 * their colour from Magic, so the master's change there recolours them together. One Tank helper
 * serves both cylinders, and Rank adds the second one and the burning hair.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A gas mask, a fuel tank and a flamethrower.</summary>
internal sealed class Pyro : Outfit
{
    public override SKColor Color => 0xFFF4511E;
    public override Motion Motion => Motion.Spray;
    public override Vector2 Tip => new(84, -10);
    public override Vector2? SecondGrip => new(38, 4);
    public override SKColor Cloth => 0xFFFFB52E;
    public override SKColor Skin => Iron;
    public override SKColor Magic => IsMaster ? Diamond : Fire;

    public override void Back(SKCanvas c, Pose pose)
    {
        // The smaller second tank and its flame go first, so the hose and main tank overlap them.
        if (Rank >= 4)
        {
            c.Flame(-56, -12, 34 + 16 * pose.Flutter, Magic, -16, 3.5f);
            c.At(-54, 20, () => Tank(c), .85f, -8);
        }

        c.Rod("M-30 44Q-26 72 2 46", Night, 5, 3);
        c.At(-30, 20, () => Tank(c));
    }

    public override void BehindHead(SKCanvas c, Pose pose)
    {
        if (Rank < 2) return;
        // Size grows with Rank, to 40 here and 46 for the next flame at rank 2, while Flutter only
        // changes the lean.
        c.Flame(-18, -22, 34 + 3 * Rank, Magic, -36 - 14 * pose.Flutter, 4);
        c.Flame(2, -28, 38 + 4 * Rank, Magic, -10 - 14 * pose.Flutter, 4);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        c.Solid("M-46 6Q-36-2-34-16C-26-48 30-48 34-16L43-10Q-10-16-46 6Z", Color);
        foreach (int x in (int[])[24, 1])
        {
            c.Disc(x, 3, 11.5f, Trim, 4);
            // The lenses move from gold towards fire as Effort rises.
            c.Jewel(x, 3, 7.5f, Gold.Mix(Fire, pose.Effort));
        }

        c.Ball(16, 25, 12, Grey, 4.5f);
        c.Line("M11 21V29M16 19V31M21 21V29", Ink, 2.5f);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // Painted before the gun so that the nozzle covers the root of the flame.
        c.Flame(80, -10, 22 + 12 * pose.Flutter, Magic, 80);
        c.Box(20, -16, 44, 12, 2, Iron, 4);
        c.Solid("M-14-20H28V0H-14Z", Color);
        if (Rank >= 3) c.Shape("M34-22H41V2H34ZM46-22H53V2H46Z", Gold, 3.5f);
        c.Solid("M58-17L80-24V4L58-3Z", Trim, 4.5f);
    }

    private void Tank(SKCanvas c)
    {
        c.Box(-5, -36, 10, 10, 2, Trim, 4);
        c.Solid("M-14-16C-14-34 14-34 14-16V18C14 34-14 34-14 18Z", Crimson);
        c.Box(-14, -2, 28, 10, 0, Trim, 3.5f);
    }
}
