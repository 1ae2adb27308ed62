using Art.Effects;
using Art.Fighters;
using SkiaSharp;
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
    public static Sprite Smoke { get; } = new(76, 68, c =>
    {
        c.Puff(16, 6, 20, Grey);
        c.Puff(-2, -10, 22, Grey);
        c.Puff(-17, 8, 19, Grey);
        c.Puff(2, 15, 17, Grey);
    });

    public static Sprite HealthBarBack { get; } = new(84, 18, c => c.Box(-40, -7, 80, 14, 7, Night, 4)) { Border = 8 };

    public static Sprite HealthBarFill { get; } = new(76, 10, c =>
    {
        c.Box(-38, -5, 76, 10, 4, Fire, 0);
        c.Box(-35, -4, 70, 3, 1.5f, White.WithAlpha(130), 0);
    })
    { Border = 4 };

    private static void PaintBlaze(SKCanvas c, float t)
    {
        c.Glow(0, -80, 100, Fire.WithAlpha(150));
        Tongues(Alarm.Mix(Fire, .5f), 1);
        Tongues(Fire.Mix(Gold, .5f), .8f);
        Tongues(Gold.Mix(Paper, .5f), .52f);
        for (int i = 0; i < 6; i++)
        {
            float age = (t + Flipbook.Scatter(i)) % 1;
            c.Flame((i - 2.5f) * 27, -110 - 110 * age + 14 * MathF.Abs(i - 2.5f), 26 * Flipbook.Swell(age) + 1, Fire);
        }

        void Tongues(SKColor color, float size)
        {
            for (int i = -3; i <= 3; i++)
            {
                float flicker = MathF.Sin(MathF.Tau * (t + Flipbook.Scatter(i + 3)));
                float height = (205 - 30 * Math.Abs(i) + 18 * flicker) * size;
                float root = i * 9 * size, tip = i * 25 * size + 7 * flicker;
                c.Shape(FormattableString.Invariant(
                    $"M{root - 20} 0Q{tip - 46 * size} {-height * .4f} {tip} {-height}Q{tip + 46 * size} {-height * .4f} {root + 20} 0Z"), color, 0);
            }
        }
    }

    private static void PaintMergeCircle(SKCanvas c, float t)
    {
        const string chevron = "M0-14L20 4L12 12L0 1L-12 12L-20 4Z";
        c.Glow(0, -80, 100, Paper.WithAlpha((byte)(50 + 50 * Flipbook.Swell(t))));
        c.Shockwave(t, 84, Gold, flatness: .34f);
        c.Rod("M-62-6A64 21 0 1 0 62-6", Gold, 5, 2.5f);
        for (int i = 0; i < 4; i++)
        {
            float age = (t + i / 4f) % 1, side = i % 2 == 0 ? -1 : 1;
            c.At(side * 66, -24 - 150 * age, () => c.Shape(chevron, Go, 4), Flipbook.Swell(age));
            c.Sparkle(-side * 40, -10 - 190 * age, 13 * Flipbook.Swell(age), White);
        }
    }
}
