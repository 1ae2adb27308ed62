/*
 * Paints a winged, floating fighter in layers that grow with Rank and, for a master, gain a
 * sunburst. The overrides hold no state of their own beyond fixed colours. Flutter moves the
 * wings, halo and sunburst, while Effort turns the sceptre's head.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A halo, up to three pairs of wings and a sceptre of stars.</summary>
internal sealed class Celestial : Outfit
{
    public override SKColor Color => 0xFFF27FB8;
    public override Motion Motion => Motion.Invoke;
    public override Vector2 Tip => new(0, -82);
    private static readonly SKColor Dawn = 0xFFFFC9E6, Morning = 0xFFB5E8FF, Hair = 0xFFFFDF7E;

    public override Garb Garb => Garb.Robe;
    public override bool Floats => true;
    public override SKColor Cloth => White;
    public override SKColor Magic => 0xFFFFF09A;

    public override void Back(SKCanvas c, Pose pose)
    {
        c.Glow(0, -16, 96, Magic.WithAlpha(190));
        if (IsMaster) c.At(0, -34, () => Sunburst(c), degrees: 12 * pose.Flutter);
        // The pairs are painted from the back one forward. The white pair has no rank test and
        // comes last, so it stays in front of those that later ranks add.
        if (Rank >= 4) c.Wings(1.08f, pose.Flutter, () => c.FeatheredWing(Dawn), 20);
        if (Rank >= 2) c.Wings(.9f, pose.Flutter, () => c.FeatheredWing(Morning), -58);
        c.Wings(.96f, pose.Flutter, () => c.FeatheredWing(White), -12);
    }

    public override void Chest(SKCanvas c)
    {
        c.Shape("M-2 44H10L14 74L5 80L-4 75Z", Sky, 3.5f);
        c.Star(3, 19, 10, Gold, 3);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string hair = "M-24 28Q-44 30-46 16Q-38 14-38 0C-42-50 42-52 36-4Q26-6 22-16Q12-4 2-14Q-4-4-15-4Q-12 18-24 28Z";
        c.Solid(hair, Hair);
        // Y grows downward, so a Flutter of 1 lifts the halo from -52 to -58. The ring is two half
        // arcs because an arc that ends where it starts draws nothing.
        c.At(-2, -52 - 6 * pose.Flutter, () => c.Rod("M-28 0A28 8 0 0 0 28 0A28 8 0 0 0-28 0", Magic, 5, 3), degrees: -6);
        if (Rank >= 3) c.Rod("M-34-12Q-2-28 31-20", White, 3.5f, 2.5f);
        if (Rank >= 3) c.Star(10, -24, 10, Diamond, 3);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        c.Charge(Tip, Magic, pose);
        c.Shaft(52, 76, IsMaster ? Gold : Paper);
        // Moving the origin to Tip makes the ring and both stars turn about their own centre, not
        // about the hand. An Effort of 0.5 turns them 18 degrees.
        c.At(Tip.X, Tip.Y, () =>
        {
            if (Rank >= 3) c.Rod("M-24 0A24 24 0 0 0 24 0A24 24 0 0 0-24 0", Morning, 4, 3);
            c.Star(0, 0, 22, Gold, 4.5f);
            c.Star(0, 0, 11, White, 0);
        }, degrees: 36 * pose.Effort);
    }

    private static void Sunburst(SKCanvas c)
    {
        c.Shape(Outlines.Rosette(8, 90, 62, 76, 62), Gold, 4);
        c.Shape(Outlines.Rosette(16, 64, 52), Paper, 0);
    }
}
