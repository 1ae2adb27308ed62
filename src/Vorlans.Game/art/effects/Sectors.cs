using Art.Fighters;
using SkiaSharp;
using static Art.Palette;

namespace Art.Effects;

/// <summary>The loops that fill a sector weapon's reach: they spread to the right from the origin.</summary>
internal static class Sectors
{
    private const int Frames = 8;
    private const float Reach = WeaponArt.SectorReach;

    /// <summary>Blade waves that roll outward, carrying embers, petals or souls along.</summary>
    public static Sprite[] Waves(SKColor color, Action<SKCanvas> mote) => Flipbook.Of(Frames, (c, t) =>
    {
        Stream(2, t, (wave, age) =>
        {
            float sweep = wave == 0 ? 34 : -34;
            c.Trail(float.Lerp(90, Reach, age), -sweep, sweep, 30 * Flipbook.Swell(age) + 2, color.Fading(age));
        });
        Stream(7, t, (i, age) => c.At(0, 0,
            () => c.At(float.Lerp(80, Reach, age), 0, () => mote(c), Flipbook.Swell(age)),
            degrees: 60 * Flipbook.Scatter(i) - 30));
    });

    public static void Ember(SKCanvas c) => c.Flame(12, 0, 30, Fire, -90);

    public static void Petal(SKCanvas c) => c.Shape("M-13 4Q-4-14 12-9L8-3L14 1Q2 14-13 4Z", 0xFFFFC4DD, 2);

    public static void Soul(SKCanvas c)
    {
        c.Tail(44, 14, 0xFF6BFFB8);
        c.Skull(0, 0, 11, White);
    }

    public static Sprite[] FireJet() => Flipbook.Of(Frames, (c, t) =>
    {
        Layer(Alarm, 1, 1);
        Layer(Fire, .82f, .97f);
        Layer(Gold, .56f, .82f);
        Layer(Paper, .3f, .5f);

        void Layer(SKColor color, float size, float length) => Stream(22, t, (i, age) =>
        {
            float radius = (9 + 40 * age) * size * MathF.Min(1, 5 * (1 - age));
            c.Disc((Reach - 20) * age * length, (Flipbook.Scatter(i) - .5f) * 110 * age * age * length, radius, color, 0);
        });
    });

    /// <summary>Draws things of evenly spread ages, each of which lives through one whole loop.</summary>
    private static void Stream(int count, float t, Action<int, float> draw)
    {
        for (int i = 0; i < count; i++) draw(i, (t + (float)i / count) % 1);
    }
}
