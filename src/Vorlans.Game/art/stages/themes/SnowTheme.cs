/*
 * Defines the colours and props of one stage and draws its surface marks, trodden path and gate.
 * Solid forms are stacked from back to front, and the white shapes usually come late because they
 * lie on top of what is beneath. The path alone needs a running count, held in a local variable,
 * so each call to DrawPaving starts afresh. The private methods serve the Props table only.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A snowfield on a shelf of ice.</summary>
internal sealed class SnowTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFEEF6FF, Bank: 0xFF8FCDF0, Fringe: 0xFFC9F0FF, Beyond: 0xFF4A8FD1,
        Road: 0xFFBFDDF5, Kerb: 0xFF94BCE6, Pad: 0xFFD5E6F7);

    public override Prop[] Props { get; } =
    [
        Pools(2, White, 0xFFA5E3FA, c => c.Line("M16-22L28-8L22 4M28-8L48-6", White, 3.5f)),
        Pines(Zone.Land, 20, 0xFF3D8F8A, White),
        new(Zone.Land, 3, 76, 112, DrawSnowman),
        new(Zone.Beyond, 8, 110, 110, DrawIceberg),
        new(Zone.Beyond, 22, 76, 48, DrawFloe) { IsFlat = true },
        Crystals(Zone.Land, 7, 0xFF8FDFFF),
        Rocks(Zone.Land, 7, 0xFFB5C2DE),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        // Two marks in three are drifts; the rest are flakes made of three strokes crossing at the
        // origin.
        if (random.Next(3) > 0) c.Line("M-26 0Q-8-14 10-2M4-6Q16-12 28-2", 0xFFD0E1F7, 4.5f);
        else c.Line("M0-11V11M-10-6L10 6M10-6L-10 6", 0xFFC2DAF5, 3);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        DrawRipple(c, 0xFF6BA9E0);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        int step = 0;
        road.Fray(c, random, Colors.Verge);
        road.Stroke(c, 0xFFCDE6F9, 66);
        // The count is advanced in the outer lambda, once per print: print 0 lies at y -13, print
        // 1 at 13, print 2 at -13 again. Fray and the strokes come first, or they would paint over
        // the prints.
        road.Repeat(c, 38, () => c.At(0, step++ % 2 == 0 ? -13 : 13, () =>
        {
            c.Oval(0, 0, 8, 6.5f, 0xFFA9CBED, 0);
            c.Line("M11-7h.1M14 0h.1M11 7h.1", 0xFFA9CBED, 5);
        }));
    }

    public override void DrawGate(SKCanvas c)
    {
        SKColor ice = 0xFF9ADCFA;
        // The shards go behind the dome, which hides their lower ends. The inner At exists to tilt
        // each one by 22 degrees inside the placement Pair has already made.
        Pair(c, 70, -66, () => c.At(0, 0, () => DrawShard(c, ice), degrees: 22));
        c.At(0, -84, () => DrawShard(c, ice), 1.1f);
        c.Cel("M-126 44L-116-32L-78-100L0-122L78-100L116-32L126 44Z", ice);
        c.Line("M-104 24L-96-20M-84 10L-80-8M98 20L92-14", White.WithAlpha(190), 6);
        c.Cel("M-118-32L-80-104Q0-146 80-104L118-32Q100-24 92-52Q74-48 66-76"
            + "Q40-66 26-84Q0-72-22-84Q-46-64-64-76Q-74-46-92-52Q-100-24-118-32Z", White);
        DrawMouth(c, 0xFF27356B);
        // The icicles hang into the opening, so they must come after DrawMouth.
        c.Shape("M-44-48L-34-18L-26-60ZM-14-64L-4-32L6-65ZM20-62L32-26L42-50Z", 0xFFD9F4FF, 3.5f);
    }

    private static void DrawSnowman(SKCanvas c)
    {
        // The arms start at 20,-46, just inside the body's oval, and are painted first so that the
        // body hides their roots.
        c.Line("M-20-46L-38-62M20-46L38-58", 0xFF74482E, 5);
        c.CelOval(0, -26, 30, 28, White);
        c.CelOval(0, -68, 22, 20, White);
        // Body and head overlap between y -54 and -48, and the scarf sags to -48 in the middle to
        // cover that join. If either oval moves, the scarf must move with it.
        c.Rod("M-17-52Q0-44 17-52M10-48L14-32", Alarm, 6, 3);
        c.Shape("M-22-84H-13V-108H13V-84H22V-81H-22Z", Dusk, 4.5f);
        c.Line("M-6-71h.1M9-71h.1M0-30h.1M0-17h.1", Ink, 5.5f);
        c.Shape("M1-67L22-62L1-59Z", Fire, 2.5f);
    }

    private static void DrawIceberg(SKCanvas c)
    {
        c.Oval(0, 2, 60, 13, 0xFFC9F0FF, 0);
        c.Cel("M-50 2L-36-52L-22-44L0-106L24-60L34-66L52 2Q0 10-50 2Z", 0xFFC9EEFF);
        c.Shape("M0-98L-16-48L-4-58L6-44L16-64Z", White, 0);
    }

    private static void DrawFloe(SKCanvas c)
    {
        // The lower slab is drawn first and reaches y 22, while the white top stops at 13, so a
        // strip of it stays visible as the floe's thickness.
        c.Shape("M-34-2L30-4L34 6L16 22L-24 19L-35 8Z", 0xFF8FCDF0, 0);
        c.Shape("M-35 0L-16-18L22-16L34-2L16 13L-24 10Z", White, 0);
    }
}
