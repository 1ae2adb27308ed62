/*
 * Paints a witch whose crown, wings and wand are all built from the same shard shape, repeated at
 * different sizes and angles. Rank sets how many shards there are and which wand head is used. No
 * state is kept between calls.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Long white hair, a crown of ice and a wand.</summary>
internal sealed class FrostWitch : Outfit
{
    public override SKColor Color => 0xFF4CC3EE;
    public override Motion Motion => Motion.Cast;
    public override Vector2 Tip => new(0, -62);
    private static readonly SKColor Ice = 0xFF9BE4FF, Hair = 0xFFDCEBFF;

    public override Garb Garb => Garb.Robe;
    public override SKColor Magic => Ice;

    public override void Back(SKCanvas c, Pose pose)
    {
        if (Rank < 4) return;
        // The three shards share one origin and fan out by angle alone, so Wings can treat them as
        // a single wing.
        c.Wings(IsMaster ? 1.15f : .9f, pose.Flutter, () =>
        {
            c.Shard(0, 0, 64, Ice, -128);
            c.Shard(0, 0, 84, Color, -98);
            c.Shard(0, 0, 100, Ice, -66);
        });
    }

    public override void Chest(SKCanvas c)
    {
        if (Rank >= 2) c.Solid("M-20 0H20Q26 14 13 15Q8 24 0 17Q-10 23-14 15Q-26 14-20 0Z", White, 4);
    }

    public override void BehindHead(SKCanvas c, Pose pose) => c.At(0, -10,
        () => c.Solid("M0-26C-50-30-40 24-58 48Q-46 52-40 46Q-40 62-26 66Q-10 50 0 20Z", Hair), degrees: 14 * pose.Flutter);

    public override void Headgear(SKCanvas c, Pose pose)
    {
        const string fringe = "M-32 20C-54-46 42-56 36-2Q22-6 14-18Q2-4-14-4Q-16 14-32 20Z";
        c.Solid(fringe, Hair);
        int prongs = Rank >= 3 ? 2 : 1;
        // The loop is symmetric about 0, giving three shards below rank 3 and five from there on.
        // At rank 3 the middle one has size 47, its neighbours 38 and the outer two 29, leaning 16
        // and 32 degrees.
        for (int i = -prongs; i <= prongs; i++) c.Shard(i * 12, -24, 38 + 3 * Rank - 9 * Math.Abs(i), Color, i * 16);
        c.Rod("M-28-22Q0-32 28-23", Trim, 4, 3);
        c.Jewel(2, -27, 5.5f, Sky);
    }

    public override void Weapon(SKCanvas c, Pose pose)
    {
        c.Charge(Tip, Ice, pose);
        c.Shaft(18, 46, Trim);
        if (Rank >= 3) c.At(Tip.X, Tip.Y, () => c.Around(6, _ => c.Shard(0, 0, 29, Color), 30 * pose.Effort));
        else c.Shard(0, -38, 52, Color);
        // The jewel follows the wand head: the centre of the shard ring at y -62 from rank 3, or
        // the foot of the single shard below that.
        c.Jewel(0, Rank >= 3 ? Tip.Y : -40, 6, White);
    }
}
