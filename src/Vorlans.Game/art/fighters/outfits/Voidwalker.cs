/*
 * Paints a cowled, floating fighter with shards fanned behind the head and a ringed dark orb in
 * hand. Rank sets the number of shards, the orb's size and the added horns, eye and tendrils.
 * Flutter moves what is behind the body, while Effort swells the orb. No state is kept.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>A starless face under a cowl, holding a black hole.</summary>
internal sealed class Voidwalker : Outfit
{
    public override SKColor Color => 0xFF7A3FE0;
    public override Motion Motion => Motion.Cast;
    public override Vector2 Tip => new(8, -38);
    public override Garb Garb => Garb.Robe;
    public override bool Floats => true;
    public override SKColor Cloth => 0xFF4A2A94;
    public override SKColor Skin => 0xFF1B1233;
    public override SKColor Eyes => 0xFFFF9BF5;
    public override SKColor Magic => 0xFFE05CFF;

    public override void Back(SKCanvas c, Pose pose)
    {
        c.Glow(0, -10, 92, Color.WithAlpha(150));
        if (Rank >= 4) c.Wings(IsMaster ? 1.1f : .9f, pose.Flutter, () => Tendrils(c));
        c.RaggedCape(Color, pose.Flutter);
        // Draws Rank + 1 shards, 27 degrees apart. Dividing by 2f keeps the half, so odd ranks
        // stay centred too: rank 3 gives -54.5, -27.5, -0.5 and 26.5 at a Flutter of 0. A Flutter
        // of 1 turns the fan 14 degrees, which centres it upright.
        for (int i = 0; i <= Rank; i++)
            c.At(0, -34, () => c.Shard(0, -52, 30, Magic), degrees: (i - Rank / 2f) * 27 - 14 + 14 * pose.Flutter);
    }

    public override void Chest(SKCanvas c)
    {
        c.Sparkle(3, 20, 8, Eyes);
        c.Sparkle(-10, 56, 5, White);
        c.Sparkle(12, 60, 4, Eyes);
    }

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string cowl = "M36 10C44-24 20-38 0-50C-26-38-52-6-34 28L-44 38L8 40Q-16 24-14-8L12-16L30-8Z";
        const string horn = "M0 0C-26 2-36-22-24-44Q-20-20 4-16Z";
        // The far horn goes behind the cowl and the near one in front, which gives the head depth.
        if (Rank >= 3) c.At(24, -20, () => c.Solid(horn, Trim, 4.5f), .8f, flip: true);
        c.Solid(cowl, Color);
        if (Rank >= 3) c.At(-24, -14, () => c.Solid(horn, Trim, 4.5f));
        if (Rank >= 2) c.Shape("M-1-28Q10-39 21-28Q10-18-1-28Z", Eyes, 3);
        if (Rank >= 2) c.Oval(10, -28, 2, 4.5f, Ink, 0);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        c.Charge(Tip, Magic, pose);
        c.At(Tip.X, Tip.Y, () =>
        {
            // The ring is split so that it seems to circle the orb: this upper half goes behind
            // the discs, and the lower half is painted after them.
            c.Rod("M-30 0A30 9 0 0 1 30 0", Gilded(Eyes), 4, 2);
            c.Disc(0, 0, 19, Magic, 3);
            c.Disc(0, 0, 15, Skin, 0);
            // The whole orb scales about Tip, reaching .8 + .16 + .2 = 1.16 at rank 4 with an
            // Effort of 1.
            c.Rod("M-30 0A30 9 0 0 0 30 0", Gilded(Eyes), 4, 2);
        }, .8f + .04f * Rank + .2f * pose.Effort, -28);
    }

    /// <summary>
    /// Draws one side only, fanning out to the left of the origin; Back hands it to Wings as the
    /// wing shape.
    /// </summary>
    private void Tendrils(SKCanvas c)
    {
        c.Solid("M0 4C-30 34-62 2-82 34C-84-8-40 10 0-8Z", Cloth, 4.5f);
        c.Solid("M0 4C-40 4-92-14-74-66C-66-26-34-26 0-12Z", Magic.Shade(.8f), 4.5f);
        c.Sparkle(-58, -20, 7, White);
    }
}
