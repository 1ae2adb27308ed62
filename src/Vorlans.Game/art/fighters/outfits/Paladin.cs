/*
 * Paints a winged helm, a hammer and, from rank 2, a shield. Each override stacks its own shapes
 * from back to front and keeps no state. Flutter stirs the cape and the wing on the helm.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>White plate, a winged helm and a war hammer.</summary>
internal sealed class Paladin : Outfit
{
    public override SKColor Color => 0xFFE9B730;
    public override Motion Motion => Motion.Swing;
    public override Vector2 Tip => new(0, -72);
    public override Garb Garb => Garb.Armor;
    public override SKColor Cloth => Steel;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.Cape(Sky, Gold, pose.Flutter);
    }

    public override void BehindHead(SKCanvas c, Pose pose)
    {
        // The rays start 34 units from the centre, leaving the middle clear for the head.
        if (IsMaster) c.Around(12, _ => c.Shape("M-9-34L0-62L9-34Z", Gold, 4));
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string helm = "M-34 24C-48-30-14-38 2-46C20-38 42-30 36-4H-8V14L4 22V35Q-20 36-34 24Z";
        const string browCross = "M-9-13H8V-38H17V-13H37V-4H-9Z";
        c.Solid(helm, Steel);
        c.Shape(browCross, Gold, 4);
        c.At(-18, -6, () => c.FeatheredWing(White), Rank >= 3 ? .62f : .5f, 22 + 10 * pose.Flutter);
        // Sits almost on the wing's origin at -18, -6, and so covers its root.
        c.Jewel(-19, -4, 7, Sky);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        c.Shaft(22, 60, Sky);
        // With the origin at Tip, the head shrinks about its own centre and stays on the shaft.
        // Its 62 unit width becomes about 53 below rank 3.
        c.At(Tip.X, Tip.Y, () =>
        {
            if (Rank >= 3) c.Shape("M-8-14L0-34L8-14Z", Gold, 4);
            c.Solid("M-22-15H22V15H-22Z", Trim);
            c.Solid("M-31-20H-19V20H-31ZM19-20H31V20H19Z", IsMaster ? White : Gold, 4.5f);
            c.Jewel(0, 0, 7, Sky);
        }, Rank >= 3 ? 1 : .85f);
    }

    public override void OffHand(SKCanvas c)
    {
        if (Rank < 2) return;
        c.Solid("M-19-18L0-24L19-18Q22 14 0 29Q-22 14-19-18Z", Sky);
        c.Rod("M0-14V17M-10-3H10", Gold, 4.5f, 1.5f);
    }
}
