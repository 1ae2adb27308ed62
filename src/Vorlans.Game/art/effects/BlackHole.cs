/*
 * Paints one frame of a turning spiral: a glow and a dark disc, five arms with sparkles drawn
 * inwards, and the hole over their inner ends. The caller steps t and sets the size of the whole.
 */
using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>The Voidwalker's black hole.</summary>
internal static class BlackHole
{
    private const int Arms = 5;

    private static readonly SKColor Violet = 0xFF7A3FE0, Rim = 0xFFE05CFF, Void = 0xFF120B24;

    /// <summary>Over a time from 0 to 1 it turns by one arm, which makes a loop.</summary>
    public static void Paint(SKCanvas c, float t, float size) => c.At(0, 0, () =>
    {
        const string arm = "M-30-20C-34-84 44-104 92-36C56-72 8-62 14-30Z";
        c.Glow(0, 0, WeaponArt.BlastRadius, Violet);
        c.Disc(0, 0, 64, Void.Mix(Violet, .3f), 0);
        // A full turn of t is 72 degrees, the spacing of five arms, so Arms sets both.
        c.Around(Arms, _ =>
        {
            c.Shape(arm, Violet, 3.5f);
            c.At(0, 0, () => c.Shape(arm, Rim, 0), .68f, 24);
            c.Sparkle(92 - 46 * t, 0, 12 * Flipbook.Swell(t), White);
        }, -360f / Arms * t);
        // Radii of 39, 36 and 33 leave two rings, each 3 wide, around the hole.
        c.Disc(0, 0, 39, Rim, 0);
        c.Disc(0, 0, 36, White, 0);
        c.Disc(0, 0, 33, Void, 0);
    }, size);
}
