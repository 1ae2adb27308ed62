/*
 * Builds the frames played where an attack lands, with that point at the origin. Flipbook.Of runs
 * a painter once per frame with a time t between 0 and 1, and later drawing covers earlier
 * drawing. WeaponArt.Design picks a set for each fighter type. No state passes between frames, so
 * all movement must follow from t.
 */
using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>What shows where a blow or a shot lands.</summary>
internal static class Impacts
{
    /// <summary>
    /// Times are frame centres: five frames give .1, .3, .5, .7 and .9, and eight give .0625, .1875
    /// and so on up to .9375. A new count can move the thresholds on t to other frames.
    /// </summary>
    private const int HitFrames = 5, BlastFrames = 8;
    private const float Radius = WeaponArt.BlastRadius;

    public static Sprite[] Hit(SKColor color, float size = 48) => Flipbook.Of(HitFrames, (c, t) =>
    {
        c.Sparks(t, 7, size * 1.2f, color);
        // At t = .1, .3 and .5 the flash has about .86, 1.15 and .82 of the size; the last two
        // frames show sparks alone.
        if (t < .6f) c.Burst(size * (.55f + .6f * Flipbook.Swell(t * 1.7f)), color);
    });

    public static Sprite[] Cut(SKColor color, int cuts = 1) => Flipbook.Of(HitFrames, (c, t) =>
    {
        c.Sparks(t, 5, 50, color);
        for (int i = 0; i < cuts; i++)
            c.At(0, 0, () => Gash(c, t, color), degrees: -40, flip: i > 0);
    });

    /// <summary>A flash, a ball of fire and the smoke that it leaves.</summary>
    public static Sprite[] Explosion(SKColor fire, SKColor core, SKColor smoke) => Flipbook.Of(BlastFrames, (c, t) =>
    {
        float spread = Radius * .6f * Flipbook.Out(t);
        c.Shockwave(t, Radius, core);
        c.Sparks(t, 9, Radius * 1.25f, core);
        c.At(0, -30 * t, () =>
        {
            c.Cloud(spread, 36 * Flipbook.Swell(.15f + .85f * t), t < .5f ? fire : smoke);
            // Of the eight frames only the one at .5625 gets this: a last bit of fire within the
            // first smoke.
            if (t is > .5f and < .6f) c.Cloud(spread * .55f, 20, fire);
        });
        if (t < .5f) c.At(0, -24 * t, () => c.Burst(Radius * (t < .25f ? .7f + 1.5f * t : 1.3f - 1.6f * t), core, 10));
    });

    /// <summary>A hammer blow that cracks the ground and lets the light out.</summary>
    public static Sprite[] Smite() => Flipbook.Of(BlastFrames, (c, t) =>
    {
        const string cracks = "M0 0L-28-8L-40-24L-66-26M0 0L30-14L44-8L72-20M0 0L-22 20L-52 22M0 0L18 22L44 26L52 40";
        c.Line(cracks, Ink.WithAlpha(150).Fading(t), 5);
        c.Shockwave(t, Radius, Gold);
        foreach (int ray in (int[])[-2, 2, -1, 1, 0])
        {
            float length = (190 - 40 * Math.Abs(ray)) * Flipbook.Out(t);
            c.At(ray * 22, 0, () => c.Tail(length, 24 * (1 - t * t), Gold.Fading(t)), degrees: 90 + ray * 12);
        }

        c.Spray(t, 7, Radius, () => c.Sparkle(0, 0, 18, White));
    });

    public static Sprite[] IceSpikes(SKColor ice) => Flipbook.Of(BlastFrames, (c, t) =>
    {
        (float X, float Y, float Height)[] spikes =
            [(-30, -8, 90), (34, -6, 96), (-58, 14, 62), (60, 16, 66), (0, 18, 132), (-24, 36, 52), (26, 38, 48)];
        // The smaller curve wins. The spikes reach full height at t = .4, hold it until 3.6 * (1 -
        // t) drops below 1 at about .72, and have sunk to .225 of it in the last frame.
        float growth = MathF.Min(Flipbook.Out(MathF.Min(1, 2.5f * t)), 3.6f * (1 - t));
        c.Shockwave(t, Radius, ice);
        foreach (var (x, y, height) in spikes) c.Shard(x, y, height * growth, ice, x * .5f);
        c.Spray(t, 6, Radius, () => c.Snowflake(0, 0, 20, White));
    });

    public static Sprite[] Lightning(SKColor light) => Flipbook.Of(BlastFrames, (c, t) =>
    {
        const string bolt = "M6-250L-22-186L18-164L-20-96L16-76L0 0";
        const string forks = "M18-164L48-134L38-104M-20-96L-52-70L-44-40";
        c.Shockwave(t, Radius, light);
        // The product is the frame number plus .5, so the cast gives the frame: 0 and 1 are plain,
        // 2 and 3 mirrored, 4 and 5 plain, and then the bolt is gone.
        if (t < .7f) c.At(0, 0, Bolt, flip: (int)(t * BlastFrames) % 4 >= 2);
        c.At(0, -256, () => c.Cloud(40, 28 * (1 - t * t * t), Dusk.Mix(Grey, .45f)));
        c.Sparks(t, 9, Radius, light);

        void Bolt()
        {
            c.Line(bolt, Sky.WithAlpha(120), 32 * (1 - t));
            c.Line(forks, light, 7 * (1 - t));
            c.Line(bolt, light, 19 * (1 - t));
            c.Line(bolt, White, 9 * (1 - t));
            c.Burst(64 * (1 - t), light);
        }
    });

    public static Sprite[] FallingStar() => Flipbook.Of(BlastFrames + 2, (c, t) =>
    {
        const float landing = .2f;
        SKColor[] rainbow = [Gold, Diamond, Ascendite, White, Fire];
        if (t < landing)
        {
            float height = 250 * (1 - t / landing);
            // The path and the angle belong together: atan(1 / .45) is about 66 degrees, so the
            // tail lies along the line of the fall.
            c.At(-height * .45f, -height, () => Comet(c), degrees: 66);
            return;
        }

        // Two of the ten frames go to the comet. The other eight are rescaled to .0625 up to
        // .9375, the same times as in an eight-frame blast.
        float after = (t - landing) / (1 - landing);
        c.Glow(0, 0, Radius, Paper.WithAlpha((byte)(255 * (1 - after))));
        c.Shockwave(after, Radius, Gold);
        c.Shockwave(after, Radius * .6f, Diamond);
        c.At(0, 0, () => c.Tail(260, 30 * MathF.Pow(1 - after, 3), Gold), degrees: 66);
        c.Sparkle(0, 0, Radius * (1 - after), White);
        int star = 0;
        c.Spray(after, 10, Radius * 1.1f, () => c.Star(0, 0, 20, rainbow[star++ % rainbow.Length], 3));
    });

    public static Sprite[] Implosion(SKColor light) => Flipbook.Of(BlastFrames, (c, t) =>
    {
        // Time runs backwards here, so the ring starts wide and faint and closes in on the origin
        // as it grows stronger.
        c.Shockwave(1 - t, Radius, light);
        c.Sparks(1 - t, 9, Radius, light);
    });

    /// <summary>
    /// A radius of 150 about x = -142 puts the arc's rightmost point at x = 8, so the cut passes
    /// close to the hit point.
    /// </summary>
    private static void Gash(SKCanvas c, float t, SKColor color) =>
        c.At(-142, 0, () => c.Trail(150, -34 + 20 * t, 18 + 14 * t, 26 * (1.1f - t), color.Fading(t)));

    private static void Comet(SKCanvas c)
    {
        c.Glow(0, 0, 60, Paper);
        c.Tail(170, 32, Diamond);
        c.Star(0, 0, 34, Gold, 5);
        c.Star(0, 0, 17, White, 0);
    }
}
