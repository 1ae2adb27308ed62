using SkiaSharp;
using static Art.Palette;

namespace Art.Fighters;

/// <summary>Things that several types wear or carry. Capes and wings hang from the base of the neck.</summary>
internal static class Gear
{
    public static void Cape(this SKCanvas c, SKColor cloth, SKColor hem, float flutter) => c.At(0, 0, () =>
    {
        c.Solid("M6-2C-26-4-44 30-60 66Q-46 66-40 76Q-26 70-16 78Q-4 50 6-2Z", cloth);
        c.Line("M-51 60Q-42 61-37 68Q-27 64-19 69", hem, 4);
    }, degrees: 24 * flutter);

    public static void RaggedCape(this SKCanvas c, SKColor cloth, float flutter) => c.At(0, 0,
        () => c.Solid("M6-2C-30-8-48 24-64 60L-47 54L-46 76L-32 62L-22 80L-14 62L-4 70Z", cloth), degrees: 24 * flutter);

    /// <summary>The two loose ends of a scarf or a headband, knotted at the given point.</summary>
    public static void Ribbons(
        this SKCanvas c, float x, float y, SKColor cloth, float flutter, float length = 1) => c.At(x, y, () =>
    {
        c.Shape("M0 0Q-10 16-26 20L-20 8L-28 6Q-12 4 0 0Z", cloth.Shade(.8f), 4 / length);
        c.Shape("M0 2Q-16 4-34-4L-26-8L-31-16Q-14-6 0-5Z", cloth, 4 / length);
    }, length, 26 * flutter - 12);

    /// <summary>A wing on either side of the back, beating with the flutter; the far one is foreshortened.</summary>
    public static void Wings(this SKCanvas c, float size, float flutter, Action wing, float tilt = 0)
    {
        c.At(6, 14, wing, size * .8f, tilt + 18 * flutter, flip: true);
        c.At(-8, 14, wing, size, tilt + 18 * flutter);
    }

    public static void FeatheredWing(this SKCanvas c, SKColor color)
    {
        c.Solid("M0 0C-14-34-50-40-84-66Q-90-42-72-30L-84-30Q-82-10-60-6L-70-2Q-60 14-40 10L-44 17Q-20 24 0 0Z", color);
        c.Line("M-72-30Q-56-22-44-21M-60-6Q-46-4-34-8M-40 10Q-30 8-22 2", color.Shade(.72f), 3);
    }

    public static void BatWing(this SKCanvas c, SKColor skin, SKColor bones)
    {
        c.Solid("M0 0L-42-58Q-76-46-92-12Q-72-20-64 4Q-46-10-36 16Q-20 0 0 12Z", skin);
        c.Line("M-42-56L-63 0M-42-56L-36 10", Ink, 3);
        c.Rod("M0 0L-42-58Q-76-46-92-12", bones, 4, 3.5f);
        c.Shape("M-47-59L-40-75L-36-58Z", Paper, 3.5f);
    }

    /// <summary>The pole of a spear, an axe or a staff, from below the hand to above it.</summary>
    public static void Shaft(this SKCanvas c, float below, float above, SKColor color) =>
        c.Box(-4.5f, -above, 9, above + below, 4, color, 4.5f);

    public static void Jewel(this SKCanvas c, float x, float y, float radius, SKColor color)
    {
        c.Disc(x, y, radius, color, 3.5f);
        c.Disc(x - radius * .3f, y - radius * .3f, radius * .3f, White, 0);
    }

    /// <summary>The light that gathers on a caster's weapon as the spell builds.</summary>
    public static void Charge(this SKCanvas c, Vector2 at, SKColor light, Pose pose) =>
        c.Glow(at.X, at.Y, 32 + 16 * pose.Effort, light.WithAlpha((byte)(130 + 110 * pose.Effort)));

    /// <summary>An arrow that points right, with its nock on the origin.</summary>
    public static void Arrow(this SKCanvas c, SKColor head)
    {
        c.Rod("M0 0H66", Sand, 3, 2.5f);
        c.Shape("M-3-8H9L17 0L9 8H-3L3 0Z", Alarm, 3);
        c.Shape("M62-8L82 0L62 8L66 0Z", head, 3.5f);
    }

    public static void ThrowingStar(this SKCanvas c, SKColor metal)
    {
        c.Around(4, _ => c.Shape("M-8-5L2-27L9-4L0 2Z", metal, 4));
        c.Disc(0, 0, 8, metal, 0);
        c.Disc(0, 0, 4, Ink, 0);
    }

    public static void Bomb(this SKCanvas c, SKColor shell, float fizz)
    {
        c.Rod("M0-22Q2-34 12-33", Sand, 2.5f, 2.5f);
        c.Box(-6, -26, 12, 10, 2, Grey, 4);
        c.Ball(0, 0, 20, shell);
        c.Line("M-11-4Q-10-10-4-12", White, 3.5f);
        c.Star(15, -35, 9 + 5 * fizz, Fire, 0);
        c.Sparkle(15, -35, 9, Paper);
    }

    public static void Skull(this SKCanvas c, float x, float y, float radius, SKColor bone) => c.At(x, y, () =>
    {
        c.Shape("M-5 11V7C-16 2-11-11 0-11C11-11 16 2 5 7V11Z", bone, 2.5f);
        c.Disc(-4, -1, 2.8f, Ink, 0);
        c.Disc(4, -1, 2.8f, Ink, 0);
    }, radius / 11);
}
