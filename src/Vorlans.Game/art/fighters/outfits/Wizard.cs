/*
 * Draws the hat, beard and staff that BodyRig asks for while it paints a fighter in the Cast
 * poses. Rank decides which pieces appear, and the last rank also gilds the hat band. Tip ties the
 * staff together: the charge light and the jewel are centred there, and so are the glow and
 * sparkles that BodyRig adds for a master.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A pointed hat and a staff with an orb.</summary>
internal sealed class Wizard : Outfit
{
    public override SKColor Color => 0xFF9B6BF2;
    public override Motion Motion => Motion.Cast;
    public override Vector2 Tip => new(0, -78);
    public override Garb Garb => Garb.Robe;
    public override SKColor Magic => 0xFFFF8AE2;

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string beard = "M-18 16Q0 22 12 15Q22 20 30 15Q32 44 6 62Q8 52 2 50Q-16 38-18 16Z";
        const string cone = "M-28-18Q-18-44-18-60L-42-54Q-28-88 0-78Q18-56 28-18Z";
        const string brim = "M-52-6Q-30-26 0-25Q30-26 50-12Q10-2-52-6Z";
        if (Rank >= 2) c.Solid(beard, Steel, 4.5f);
        c.Solid(cone, Color);
        c.Shape("M-25-31Q0-38 24-32L28-20H-28Z", Gilded(Magic), 4);
        c.Solid(brim, Color.Shade(.85f));
        if (Rank >= 3) c.Star(0, -52, 10, Gold, 0);
        if (Rank >= 4) c.Star(-43, -46, 10, Gold, 3.5f);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        // The light goes under the staff, the jewel over it. With radius 13 the jewel reaches down
        // to y -65, so it rests on the collar or claw at -66.
        c.Charge(Tip, Magic, pose);
        c.Shaft(62, 62, Wood);
        if (Rank >= 3) c.Solid("M0-54C-32-58-28-94-10-102C-22-84-14-66 0-66C14-66 22-84 10-102C28-94 32-58 0-54Z", Trim, 4);
        else c.Box(-10, -66, 20, 9, 3, Gold, 4);
        c.Jewel(Tip.X, Tip.Y, 13, Magic);
    }
}
