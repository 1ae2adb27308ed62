/*
 * Sets up one stage's colours and scenery and paints its marks, path and gate for callers of
 * StageTheme. DrawFlowers is both an entry in Props and a decoration beside the gate, so its size
 * and origin matter in two places. The windmill, fence and flowers repeat a part by placing the
 * same local drawing at several points or angles. Paint order decides what lies in front, and
 * nothing is kept between calls.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>Flowering pasture above fields of wheat.</summary>
internal sealed class MeadowTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFF9FDA72, Bank: 0xFFB9834F, Fringe: 0xFFDDAE45, Beyond: 0xFFF5CF5E,
        Road: 0xFFF6E3B8, Kerb: 0xFFD9B57C, Pad: 0xFFEDF0DA);

    public override Prop[] Props { get; } =
    [
        new(Zone.Land, 1, 140, 200, DrawWindmill),
        Pools(2, 0xFFD9C48C, 0xFF6CC8F5, c => c.At(24, -10, () => DrawLilyPad(c), .8f)),
        Trees(Zone.Land, 11, 0xFF4DB560, 0xFFFF6B5A),
        Trees(Zone.Beyond, 6, 0xFF6CBF4E, 0xFFFFF0A8),
        new(Zone.Beyond, 10, 88, 76, DrawHaystack),
        new(Zone.Land, 6, 110, 56, DrawFence),
        Bushes(9, 0xFF5FC262, 0xFFFFB8D6),
        Rocks(Zone.Land, 5, 0xFFC9C6D6),
        new(Zone.Land, 22, 50, 42, DrawFlowers),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        // Next(4) is above 0 three times in four, so about one mark in four is a flower: two
        // crossed strokes with a gold disc over their centre.
        if (random.Next(4) > 0)
        {
            DrawTuft(c, 0xFF7CC05A);
            return;
        }
        c.Line("M-6 0H6M0-6V6", White, 7);
        c.Disc(0, 0, 3.5f, Gold, 0);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        c.Line("M-12 0L-16-20M2 4V-22M14 0L19-18", 0xFFD9A53C, 4);
        // Each ear begins where a stalk of the line before ends, at -16,-20, 2,-22 and 19,-18.
        // Move both ends together or the ears come loose.
        c.Line("M-16-20L-18-30M2-22V-33M19-18L21-28", 0xFFFFEBA0, 8);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        road.Fray(c, random, Colors.Verge);
        road.Stroke(c, 0xFFFAEBC8, 56);
        road.Strew(c, random, 64, () => DrawPebbles(c, 0xFFE3C792));
    }

    public override void DrawGate(SKCanvas c)
    {
        c.Cel("M-128 44C-132-170 132-170 128 44Z", 0xFF6CC25C);
        c.Line("M-84-52Q-66-94-26-104", White.WithAlpha(90), 8);
        c.Cel("M-86 44V-12C-86-120 86-120 86-12V44Z", 0xFFCFCADB);
        c.Line("M-84 10H-58M84 10H58M-82-30L-56-22M82-30L56-22M-56-72L-38-50M56-72L38-50", Ink, 4);
        DrawMouth(c, Ink);
        // The keystone is painted after the mouth because it hangs down to y -60 and must lie over
        // the arch and whatever the mouth covers there.
        c.Cel("M-20-100H20L14-60H-14Z", 0xFFE9E5F0);
        Pair(c, 108, 48, () => DrawFlowers(c));
    }

    private static void DrawWindmill(SKCanvas c)
    {
        c.Cel("M-40 2L-26-112H26L40 2Z", Paper);
        c.Cel("M-36-108Q-24-146 0-158Q24-146 36-108Z", 0xFFE0604A);
        c.Shape("M-12 2V-22Q0-40 12-22V2Z", Wood, 4.5f);
        // Each sail is drawn upright from the hub and turned by a quarter more than the last: 32,
        // 122, 212 and 302 degrees. At 32 degrees the 74 long pole rises 74 * cos 32, about 63, to
        // roughly y -183. The hub disc must follow the loop to cover the point where the poles
        // meet.
        for (int sail = 0; sail < 4; sail++)
        {
            c.At(0, -120, () =>
            {
                c.Shape("M0-18H22V-74H0Z", Sand, 4);
                c.Line("M0 0V-74M0-37H22M0-56H22", Ink, 3.5f);
            }, degrees: 32 + 90 * sail);
        }
        c.Disc(0, -120, 8, Wood, 4);
    }

    private static void DrawHaystack(SKCanvas c)
    {
        c.Cel("M-40 0C-42-92 42-92 40 0Q0 10-40 0Z", 0xFFFFDF7A);
        c.Line("M-22-12L-20-26M0-8V-22M20-14L18-28M-8-44L-6-54M10-42L8-52", 0xFFD9A53C, 4);
    }

    private static void DrawFence(SKCanvas c)
    {
        c.Rod("M-50-34L50-36M-50-16H50", 0xFFD9A266, 6, 4);
        foreach (int x in (int[])[-36, 0, 36]) c.At(x, 0, () => c.Shape("M-7 2V-44L0-53L7-44V2Z", 0xFFEBC088, 4.5f));
    }

    private static void DrawFlowers(SKCanvas c)
    {
        c.Line("M-4 0L-12-20M4 0L12-28", Leaf, 4.5f);
        // Flower heads sit at the stem tips drawn above, so moving one means editing both. The
        // cast gives the list a type and turns the numeric colour into an SKColor.
        foreach (var (x, y, petals) in (ReadOnlySpan<(int, int, SKColor)>)[(-12, -20, White), (12, -30, 0xFFFF8FB3)])
        {
            c.At(x, y, () => c.Shape("M-4-5C-8-16 8-16 4-5C16-8 16 8 5 4C8 16-8 16-5 4C-16 8-16-8-4-5Z", petals, 3));
            c.Disc(x, y, 3.5f, Gold, 0);
        }
    }
}
