/*
 * Paints a captain's gear and a cannon held in two hands, with Rank adding parts and IsMaster
 * changing some colours. The overrides share no state, and each one stacks its shapes from back to
 * front.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A sea captain with a tricorn and a cannon under the arm.</summary>
internal sealed class Cannoneer : Outfit
{
    public override SKColor Color => 0xFF3572B8;
    public override Motion Motion => Motion.Recoil;
    public override Vector2 Tip => new(84, -12);
    /// <summary>
    /// Lies just under the barrel, whose lower edge runs from y 4 to y 1.
    /// </summary>
    public override Vector2? SecondGrip => new(38, 6);

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank >= 4) c.Cape(Crimson, Gold, pose.Flutter);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string plume = "M-10-36C-14-70-44-76-62-56L-50-54L-56-42L-42-44L-40-30Z";
        const string tricorn = "M-52-12Q-46-36-30-34Q-16-58 6-56Q26-56 34-36Q48-38 54-16Q28-16 10-6Q-20-18-52-12Z";
        const string moustache = "M12 16Q0 12-6 18L-12 14Q-8 28 12 21Q30 27 34 13L28 17Q22 12 12 16Z";
        c.Ribbons(-30, -2, Crimson, pose.Flutter, .7f);
        c.Shape(moustache, Leather, 3);
        if (Rank >= 2)
        {
            c.Line("M-30 8L26-12", Ink, 3);
            c.Oval(3, 4, 8, 9, Ink, 0);
        }

        // The plume must come before the tricorn, which covers its root.
        if (Rank >= 4) c.Solid(plume, IsMaster ? Crimson : White, 4);
        c.Solid(tricorn, Color.Shade(.7f));
        c.Line("M-45-18Q-40-30-27-28Q-14-51 6-50Q23-50 30-30Q42-32 47-21", Gold, 3.5f);
        if (Rank >= 3) c.Skull(6, -29, 11, Paper);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        const string barrel = "M-10-28L70-25V1L-10 4C-30 2-30-26-10-28Z";
        c.Disc(-27, -12, 6, Gilded(Iron), 4);
        c.Solid(barrel, Gilded(Iron));
        if (Rank >= 3) c.Shape("M14-30H22V6H14ZM44-29H52V5H44Z", IsMaster ? Crimson : Gold, 4);
        // From rank 3 the muzzle is a flare, 28 units high at its inner edge and 46 at the mouth,
        // where x is 84 as in Tip. Below that it is a plain collar from x 68 to 82.
        c.Solid(Rank >= 3 ? "M64-26L84-35V11L64 2Z" : "M68-30H82V6H68Z", Gilded(Grey));
    }
}
