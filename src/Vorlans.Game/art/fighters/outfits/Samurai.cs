/*
 * Paints lacquered armour, a two-handed katana and a back banner. Rank adds the mask and banner
 * and enlarges the crest, while IsMaster swaps the helm and blade colours. Each override layers
 * its shapes by call order and keeps no state.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Red lacquer, a crested helm and a katana.</summary>
internal sealed class Samurai : Outfit
{
    public override SKColor Color => 0xFFDC3A4E;
    public override Motion Motion => Motion.Swing;
    public override Vector2 Tip => new(-2, -84);
    public override Garb Garb => Garb.Armor;
    public override Vector2? SecondGrip => new(0, 15);
    public override SKColor Magic => 0xFFFFA8CE;

    public override void Back(SKCanvas c, Pose pose)
    {
        // The banner's origin is the foot of its pole, so it sways from there: -14 degrees at a
        // Flutter of 0 and -22 at 1.
        if (Rank >= 4) c.At(-20, 30, () => Banner(c), degrees: -14 - 8 * pose.Flutter);
    }

    public override void Chest(SKCanvas c) => c.Line("M-13 18H14M-12 27H13", Gold, 3);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string mask = "M-12 15L12 13L31 14Q26 36 6 36Q-10 32-12 15Z";
        const string neckGuard = "M-32-16L-52 20Q-34 28-14 22L-8-12Z";
        const string crest = "M0 0C-22-2-30-22-22-40Q-18-14 0-13Q18-14 22-40C30-22 22-2 0 0Z";
        if (Rank >= 2) c.Solid(mask, Night, 4);
        if (Rank >= 2) c.Line("M2 23L5 27L8 23H16L19 27L21 22", White, 2.5f);
        c.Solid(neckGuard, Color);
        c.Line("M-37 0L-15 2M-43 11L-17 13", Gold, 3);
        c.Solid("M-34-10C-34-50 34-50 34-14L44-7Z", IsMaster ? Color : Night);
        // The crest's origin is its base, so it grows upward from the helm, from .73 at rank 1 to
        // 1.12 at rank 4.
        c.At(12, -18, () => c.Solid(crest, Gold, 4), .6f + .13f * Rank);
        c.Jewel(12, -22, 6.5f, Color);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        c.Shaft(26, 12, Night);
        c.Shape("M-5-14Q-2-70-14-112Q12-88 7-14Z", IsMaster ? Magic : Steel, 4.5f);
        c.Line("M3-22Q4-66-3-92", White, 2.5f);
        // The guard comes last to cover the seam between grip and blade.
        c.Oval(0, -13, 13, 4.5f, Gold, 4);
    }

    private void Banner(SKCanvas c)
    {
        c.Solid("M0-128H-34V-62L-17-70L0-62Z", Gilded(Paper), 4.5f);
        c.Disc(-18, -102, 9, Color, 0);
        // The pole follows the cloth and covers its edge at x 0.
        c.Rod("M0 0V-134M0-128H-36", Wood, 3, 3);
    }
}
