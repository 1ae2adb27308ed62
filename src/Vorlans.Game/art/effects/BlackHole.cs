using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>The Voidwalker's black hole.</summary>
internal static class BlackHole
{
    private const int Arms = 4;

    private static readonly SKColor Violet = 0xFF7A3FE0, Rim = 0xFFE05CFF, Void = 0xFF120B24;

    /// <summary>Over a time from 0 to 1 it turns by one arm, which makes a loop.</summary>
    public static void Paint(SKCanvas c, float t, float size) => c.At(0, 0, () =>
    {
        c.Glow(0, 0, WeaponArt.BlastRadius, Void.WithAlpha(230));
        c.Around(Arms, _ =>
        {
            c.At(14, 0, () => c.Crescent(74, -110, 50, 26, Violet));
            c.At(10, 0, () => c.Trail(54, -60, 90, 14, Rim));
            c.Sparkle(92 - 46 * t, 0, 11 * Flipbook.Swell(t), White);
        }, 360f / Arms * t);
        c.Disc(0, 0, 39, Rim, 0);
        c.Disc(0, 0, 36, White, 0);
        c.Disc(0, 0, 33, Void, 0);
    }, size);
}
