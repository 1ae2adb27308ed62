/*
 * Builds the short burst of frames shown at the attacker while the blow or shot happens. A slash
 * is placed about the body, while the other effects go through AtMuzzle, which moves the origin to
 * the weapon's tip so that they can be drawn as if the tip were at 0, 0. Everything ends up
 * measured from the fighter's feet.
 */
using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>What shows at the weapon as it strikes. These pictures have the fighter's own pivot.</summary>
internal static class Strikes
{
    private const int Frames = 4;

    /// <summary>
    /// Both ends of the arc move clockwise but the rear one is faster: the trail spans about 95
    /// degrees in the first frame and 48 in the last, while it thins from 37 to 7.
    /// </summary>
    public static Sprite[] Slash(SKColor color, float radius = 150) => Flipbook.Of(Frames, (c, t) =>
        c.At(10, -84, () => c.Trail(radius, -85 + 95 * t, 18 + 32 * t, 40 * (1.05f - t), color.Fading(t))));

    public static Sprite[] Stab(int type, SKColor color) => AtMuzzle(type, (c, t) =>
    {
        c.At(24 + 30 * t, 0, () => c.Trail(34 + 16 * t, -70, 70, 16 * (1 - t), color.Fading(t)));
        foreach (int side in (int[])[-1, 1]) c.At(10, side * 22, () => c.Tail(110, 6 * (1 - t), color.Fading(t)));
    });

    /// <summary>The rings that a rail shot leaves in the air.</summary>
    public static Sprite[] Discharge(int type, SKColor color) => AtMuzzle(type, (c, t) =>
    {
        c.At(10, 0, () => c.Tail(150, 14 * (1 - t), color.Fading(t)), flip: true);
        for (int ring = 0; ring < 3; ring++)
        {
            float radius = (30 - 7 * ring) * (.6f + t);
            c.DrawOval(12 + ring * (24 + 14 * t), 0, radius * .3f, radius, Pen.Stroke(White.Fading(t), 6 * (1.1f - t)));
        }
    });

    /// <summary>The rush of air behind an arrow or a throw.</summary>
    public static Sprite[] Whoosh(int type) => AtMuzzle(type, (c, t) => c.At(40 * t, 0, () =>
    {
        c.Crescent(22 + 14 * t, -60, 60, 9 * (1.1f - t), White.Fading(t));
        c.At(24, 0, () => c.Crescent(16 + 8 * t, 55, -55, 7 * (1.1f - t), White.Fading(t)));
    }));

    public static Sprite[] Flash(int type, SKColor color, float size) => AtMuzzle(type, (c, t) => c.At(0, 0, () =>
    {
        const string blaze = "M0 0L14-22L20-9L40-15L36-5L66 0L36 5L40 15L20 9L14 22Z";
        c.At(16 + 26 * t, -16 * t, () => c.Cloud(8 + 14 * t, 11 * Flipbook.Swell(t), Steel));
        // The frame times are .125, .375, .625 and .875, so the blaze shows in the first frame
        // only and the rest is drifting smoke.
        if (t > .25f) return;
        c.Glow(20, 0, 40, color.WithAlpha(170));
        c.At(0, 0, () => c.Shape(blaze, color, 0), 1.15f);
        c.At(2, 0, () => c.Shape(blaze, White, 0), .6f);
    }, size));

    public static Sprite[] Spell(int type, SKColor color) => AtMuzzle(type, (c, t) =>
    {
        c.Glow(0, 0, 52, color.WithAlpha((byte)(230 * (1 - t))));
        // A flatness of 1 keeps the ring round, as it hangs in the air and does not lie on the
        // ground.
        c.Shockwave(t, 44, color, flatness: 1);
        c.Spray(t, 6, 58, () => c.Sparkle(0, 0, 13, White));
        c.Sparkle(0, 0, 44 * (1 - t), White);
    });

    private static Sprite[] AtMuzzle(int type, Action<SKCanvas, float> paint)
    {
        // Looked up once for all frames, since it dresses a new outfit. Its y points up and the
        // canvas's y points down, hence the minus below.
        var muzzle = FighterArt.Muzzle(type);
        return Flipbook.Of(Frames, (c, t) => c.At(muzzle.X, -muzzle.Y, () => paint(c, t)));
    }
}
