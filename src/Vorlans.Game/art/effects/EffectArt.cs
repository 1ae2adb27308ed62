using Art.Effects;
using Art.Fighters;
using SkiaSharp;
using static System.FormattableString;
using static Art.Palette;

namespace Art;

/// <summary>The small pictures that show a fighter's or a monster's state.</summary>
public static class EffectArt
{
    private const int LoopFrames = 8;

    /// <summary>Stands for one ascension.</summary>
    public static Sprite SmallGem { get; } = new(36, 44, c =>
    {
        c.Glow(0, 0, 18, Ascendite);
        c.CutGem("M0-16L11-5L8 9L0 16L-8 9L-11-5Z", "M0-16L-11-5L-8 9L0 2Z", "M11-5L8 9L0 16V2Z", Ascendite, 3.5f);
    });

    /// <summary>Stands for five ascensions.</summary>
    public static Sprite BigGem { get; } = new(68, 76, c =>
    {
        c.Glow(0, 0, 34, Ascendite);
        c.Shape("M-12 12L-27-12L-10-4ZM12 12L27-12L10-4Z", Gold, 3.5f);
        c.CutGem("M0-30L17-10L13 16L0 30L-13 16L-17-10Z", "M0-30L-17-10L-13 16L0 4Z", "M17-10L13 16L0 30V4Z", 0xFFF06BE8, 4);
        c.Sparkle(-7, -13, 10, White);
    });

    /// <summary>A loop to show behind a burning fighter, with the fighter's pivot.</summary>
    public static IReadOnlyList<Sprite> BurningAura { get; } = Flipbook.Of(LoopFrames, PaintBlaze);

    /// <summary>A loop to show over a fighter that another is about to be merged into, with the fighter's pivot.</summary>
    public static IReadOnlyList<Sprite> MergePending { get; } = Flipbook.Of(LoopFrames, PaintMergeCircle);

    /// <summary>A particle of a merge that succeeded.</summary>
    public static Sprite Star { get; } = new(52, 52, c =>
    {
        c.Star(0, 0, 22, Gold);
        c.Star(0, 0, 11, Paper, 0);
    });

    /// <summary>A particle of a merge that failed.</summary>
    public static Sprite Smoke { get; } = Sprite.Trimmed(c => c.Cloud(22, 17, Grey));

    /// <summary>A ring of white dust that spreads and thins out, to be tinted.</summary>
    public static IReadOnlyList<Sprite> Puff { get; } = Flipbook.Of(7, (c, t) =>
        c.Spray(t, 7, 62, () => c.Oval(0, 0, 22 * (1.1f - t), 22 * (1.1f - t), White.Fading(t), 0)));

    /// <summary>A soft white light, to be tinted.</summary>
    public static Sprite Glow { get; } = new(128, 128, c => c.Glow(0, 0, 64, White));

    public static Sprite HealthBarBack { get; } = new(84, 18, c => c.Box(-40, -7, 80, 14, 7, Night, 4)) { Border = 8 };

    public static Sprite HealthBarFill { get; } = new(76, 10, c =>
    {
        c.Box(-38, -5, 76, 10, 4, Fire, 0);
        c.Box(-35, -4, 70, 3, 1.5f, White.WithAlpha(130), 0);
    })
    { Border = 4 };

    private static void PaintBlaze(SKCanvas c, float t)
    {
        c.Glow(0, -90, 104, Fire.WithAlpha(190));
        c.Shape(BlazeOutline(t, 1), Alarm.Mix(Fire, .6f), 0);
        c.Shape(BlazeOutline(t + .2f, .83f), Fire.Mix(Gold, .6f), 0);
        c.Shape(BlazeOutline(t + .4f, .6f), Gold.Mix(Paper, .55f), 0);
        for (int i = 0; i < 6; i++)
        {
            float age = (t + Flipbook.Scatter(i)) % 1, across = i - 2.5f;
            c.Flame(across * 30, -180 - 70 * age + 22 * MathF.Abs(across), 26 * Flipbook.Swell(age) + 1, Fire);
        }
    }

    /// <summary>A bowl of fire whose tongues each rise and sway in their own time.</summary>
    private static string BlazeOutline(float t, float size)
    {
        Vector2[] tips =
            [new(-86, -104), new(-72, -166), new(-40, -200), new(2, -226), new(44, -196), new(74, -158), new(86, -98)];
        var tongues = tips.Select((tip, i) =>
        {
            var (rise, sway) = MathF.SinCos(MathF.Tau * (t + Flipbook.Scatter(i)));
            return (tip + new Vector2(6 * sway, 14 * rise)) * size;
        }).ToArray();

        var dips = tongues.Zip(tongues[1..], (from, to) =>
            Invariant($"Q{(from.X + to.X) * .4f} {(from.Y + to.Y) * .32f} {to.X} {to.Y}"));
        return Invariant($"M0 4C{-74 * size} 4 {-78 * size} {-60 * size} {tongues[0].X} {tongues[0].Y}")
            + string.Concat(dips)
            + Invariant($"C{78 * size} {-60 * size} {74 * size} 4 0 4Z");
    }

    private static void PaintMergeCircle(SKCanvas c, float t)
    {
        const string chevron = "M0-14L20 4L12 12L0 1L-12 12L-20 4Z";
        c.Shockwave(t, 96, Gold, flatness: .34f);
        c.Rod("M-62-6A64 21 0 1 0 62-6", Gold, 5, 2.5f);
        for (int i = 0; i < 4; i++)
        {
            float age = (t + i / 4f) % 1, side = i % 2 == 0 ? -1 : 1;
            c.At(side * 72, -24 - 150 * age, () => c.Shape(chevron, Gold, 4), 1.15f * MathF.Sqrt(Flipbook.Swell(age)));
            c.Sparkle(-side * 40, -10 - 190 * age, 13 * Flipbook.Swell(age), White);
        }
    }
}
