/*
 * Paints the single still picture that WeaponArt.Design gives to each type that shoots or throws.
 * Tails are drawn before the thing itself, which then covers their round white head, and they run
 * towards negative x because flight is to the right.
 */
using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>Things in flight, pointing right.</summary>
internal static class Projectiles
{
    /// <summary>
    /// The Archer's bow puts this arrow's origin on the string; moving it 50 to the left sets the
    /// pivot farther forward.
    /// </summary>
    public static Sprite Arrow() => Sprite.Trimmed(c => c.At(-50, 0, () => c.Arrow(Steel)));

    public static Sprite ThrowingStar() => Sprite.Trimmed(c =>
    {
        // The angles fall from 130 to 0, so each streak is fullest near 38 degrees, towards its
        // leading end.
        c.Around(2, _ => c.Crescent(35, 130, 0, 8, White.WithAlpha(190)));
        c.ThrowingStar(Steel);
    });

    public static Sprite Bomb() => Sprite.Trimmed(c => c.Bomb(Dusk, 1));

    public static Sprite Bullet() => Sprite.Trimmed(c =>
    {
        c.Tail(70, 9, Gold);
        c.Shape("M-8-6H4Q16 0 4 6H-8Z", Gold, 3);
    });

    public static Sprite Cannonball() => Sprite.Trimmed(c =>
    {
        c.Tail(84, 24, Fire);
        c.Ball(0, 0, 18, Dusk);
        c.Line("M-9-3Q-8-9-3-10", White, 3);
    });

    public static Sprite MagicOrb(SKColor color) => Sprite.Trimmed(c =>
    {
        c.Glow(0, 0, 40, color);
        c.Tail(90, 22, color);
        c.Jewel(0, 0, 14, color);
        c.Sparkle(-40, -18, 9, White);
        c.Sparkle(-62, 13, 7, White);
    });

    public static Sprite RailSlug(SKColor color) => Sprite.Trimmed(c =>
    {
        c.Glow(0, 0, 30, color);
        c.Tail(190, 12, color);
        // The rings stand at x = -32, -64 and -96 with half-heights of 20, 16 and 12, shrinking
        // along the tail.
        for (int ring = 1; ring <= 3; ring++) c.DrawOval(-32 * ring, 0, 5, 24 - 4 * ring, Pen.Stroke(Diamond, 4));
        c.Shape("M-14-7H6L24 0L6 7H-14Z", White, 3);
    });

    public static Sprite Fireball() => Sprite.Trimmed(c =>
    {
        c.Glow(0, 0, 52, Fire);
        c.Tail(130, 26, Alarm);
        c.Flame(28, 0, 92, Fire, -90, 4);
        c.Disc(10, 0, 11, Paper, 0);
    });
}
