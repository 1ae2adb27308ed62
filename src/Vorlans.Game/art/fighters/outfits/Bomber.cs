/*
 * Draws the bomber's gear, with dynamite on the chest from rank 2, spikes on the bomb from 3 and a
 * powder keg on the back from 4. The bomb in the hand uses the same painter as the projectile.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Goggles, a flying cap and a lit bomb.</summary>
internal sealed class Bomber : Outfit
{
    public override SKColor Color => 0xFF9AA83A;
    public override Motion Motion => Motion.Throw;
    public override Vector2 Tip => new(8, -18);
    public override SKColor Cloth => 0xFFF59A23;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.At(-36, 24, () => PowderKeg(c), degrees: -12);
    }

    public override void Chest(SKCanvas c)
    {
        if (Rank < 2) return;
        foreach (int x in (int[])[-6, 2, 10]) c.Box(x - 4, 13, 8, 19, 2, Crimson, 3);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string cap = "M-33 28C-54-48 40-56 35-8H-12Q-12 34-33 28Z";
        if (IsMaster) c.Rod("M-6-38V-54M-28-55H16", Gold, 5, 3.5f);
        c.Solid(cap, Leather);
        c.Rod("M-35-12L-6-20", Cloth, 6, 3);
        // The lenses are 25 apart with a radius of 14, so they overlap; the one at x = 2 comes
        // last and lies on top.
        foreach (int x in (int[])[27, 2])
        {
            c.Disc(x, -21, 14, Gilded(Cloth), 4.5f);
            c.Jewel(x, -21, 8.5f, Diamond);
        }
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // Once the throw is spent the hand is empty, as the bomb is then shown in flight.
        if (pose.Spent) return;
        c.At(Tip.X + 4, Tip.Y, () =>
        {
            if (Rank >= 3) c.Around(6, _ => c.Shape("M-6-17L0-30L6-17Z", Steel, 3.5f), 60);
            c.Bomb(Gilded(Dusk), pose.Flutter);
        });
    }

    private void PowderKeg(SKCanvas c)
    {
        c.Solid("M-16-28H16Q27 0 16 28H-16Q-27 0-16-28Z", Crimson);
        c.Rod("M-18-18H18M-18 18H18", Trim, 3, 2);
        c.Skull(-3, 0, 10, Paper);
    }
}
