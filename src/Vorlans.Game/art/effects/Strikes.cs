using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>What shows at the weapon as it strikes. These pictures have the fighter's own pivot.</summary>
internal static class Strikes
{
    private const int Frames = 4;

    public static Sprite[] Slash(SKColor color, float radius = 150) => Flipbook.Of(Frames, (c, t) =>
        c.At(10, -84, () => c.Trail(radius, -85 + 95 * t, 18 + 32 * t, 40 * (1.05f - t), color.Fading(t))));

    public static Sprite[] Stab(int type, SKColor color) => AtMuzzle(type, (c, t) =>
    {
        c.At(24 + 30 * t, 0, () => c.Trail(34 + 16 * t, -70, 70, 16 * (1 - t), color.Fading(t)));
        c.At(-30, 0, () => c.Tail(150, 12 * (1 - t), color.Fading(t)), flip: true);
    });

    /// <summary>The rush of air behind an arrow or a throw.</summary>
    public static Sprite[] Whoosh(int type) => AtMuzzle(type, (c, t) => c.At(40 * t, 0, () =>
    {
        c.Crescent(22 + 14 * t, -60, 60, 9 * (1.1f - t), White.Fading(t));
        c.Line("M-18-20H8M-8 20H16", White.Fading(t), 4 * (1.1f - t));
    }));

    public static Sprite[] Flash(int type, SKColor color, float size) => AtMuzzle(type, (c, t) => c.At(0, 0, () =>
    {
        const string blaze = "M0 0L14-22L20-9L40-15L36-5L66 0L36 5L40 15L20 9L14 22Z";
        for (int i = 0; i < 3; i++) c.Puff(14 + i * 15 * (1 + t), -22 * t * Flipbook.Scatter(i), 14 * Flipbook.Swell(t) - i, Steel.Fading(t));
        if (t > .5f) return;
        c.Glow(20, 0, 40, color.WithAlpha(170));
        c.At(0, 0, () => c.Shape(blaze, color, 0), 1.2f - t);
        c.At(2, 0, () => c.Shape(blaze, White, 0), .7f - t);
    }, size));

    public static Sprite[] Spell(int type, SKColor color) => AtMuzzle(type, (c, t) =>
    {
        c.Glow(0, 0, 52, color.WithAlpha((byte)(230 * (1 - t))));
        c.Shockwave(t, 44, color, flatness: 1);
        c.Spray(t, 6, 58, () => c.Sparkle(0, 0, 13, White));
        c.Sparkle(0, 0, 44 * (1 - t), White);
    });

    private static Sprite[] AtMuzzle(int type, Action<SKCanvas, float> paint)
    {
        var muzzle = FighterArt.Muzzle(type);
        return Flipbook.Of(Frames, (c, t) => c.At(muzzle.X, -muzzle.Y, () => paint(c, t)));
    }
}
