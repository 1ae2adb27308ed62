/*
 * Supplies the look of a seaside stage: colours, scenery, ground and sea marks, a plank road and a
 * gate. The painter asks for these through StageTheme; it has the props placed first, then runs
 * each one's drawing at its place. Some drawings serve more than once, such as the starfish, which
 * lies on the sand, in the pools and on the gate.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A boardwalk along a sandbar in a warm sea.</summary>
internal sealed class CoastTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFFCEBBA, Bank: 0xFFE3BE80, Fringe: 0xFFF0FDFF, Beyond: 0xFF3FC1E0,
        Road: 0xFFDDA56A, Kerb: 0xFF96633F, Pad: 0xFFFFD9CF);

    /// <summary>
    /// Places are sought in this order, so the lighthouse, 210 high, chooses while only the gate,
    /// seats and road are taken.
    /// </summary>
    public override Prop[] Props { get; } =
    [
        new(Zone.Land, 1, 90, 210, DrawLighthouse),
        new(Zone.Land, 11, 140, 170, DrawPalm),
        Pools(2, 0xFFEBD29A, 0xFF6FDCEB, c => c.At(26, -6, () => DrawStarfish(c), .7f)),
        new(Zone.Beyond, 3, 96, 130, DrawSailboat) { IsFlat = true },
        new(Zone.Land, 3, 104, 104, DrawParasol),
        Rocks(Zone.Beyond, 10, 0xFF8E9BB8),
        Rocks(Zone.Land, 4, 0xFFC4BCC9),
        new(Zone.Land, 11, 48, 48, DrawStarfish) { IsFlat = true },
        new(Zone.Land, 9, 44, 36, DrawScallop),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        // T mirrors the control point (-12, -8) to (12, 8), which turns the second mark into one
        // full ripple.
        c.Line(random.Next(2) == 0 ? "M-10 0h.1M6-7h.1M10 8h.1" : "M-24 0Q-12-8 0 0T24 0", 0xFFEBD29A, 5);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        DrawRipple(c, random.Next(3) == 0 ? White : 0xFF8BE3F2);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        road.Repeat(c, 30, () =>
        {
            // Each step of 30 is one plank: the seam lies at 0 and the nails at the middle, 15.
            // About one plank in three is lighter. The seam's 104 matches the road's surface,
            // Road.Width - 6.
            if (random.Next(3) == 0) c.Line("M15-42V42", 0xFFE8B67E, 18);
            c.Line("M0-52V52", 0xFFB57F4E, 4);
            c.Line("M15-41h.1M15 41h.1", 0xFF96633F, 4.5f);
        });
    }

    public override void DrawGate(SKCanvas c)
    {
        // The pole comes first so that the gate's body hides its foot.
        c.Rod("M30-100L44-176", Wood, 8);
        c.Shape("M48-176Q76-182 104-164Q76-160 42-142Z", Night, 4.5f);
        c.Cel("M-122 44Q-122-86 0-140Q122-86 122 44Z", 0xFFA86E45);
        c.Line("M-94 42Q-94-66 0-120Q94-66 94 42M-112-4H-62M112-4H62M-88-60L-50-44M88-60L50-44", 0xFF74482E, 4.5f);
        DrawMouth(c, Ink, "M-58 44V-16L-46-34L-44-52L-22-54L-8-70L10-58L34-62L42-40L58-22V44Z");
        c.Disc(0, -96, 15, Gold, 5);
        c.Disc(0, -96, 8, Diamond, 3);
        c.At(-92, -18, () => DrawStarfish(c), .85f);
        Pair(c, 112, 52, () => DrawScallop(c));
    }

    private static void DrawLighthouse(SKCanvas c)
    {
        c.Glow(0, -164, 70, 0xCCFFF1A0);
        c.Cel("M-38 2L-22-144H22L38 2Q0 10-38 2Z", White);
        // The bands follow the tower's taper, from 38 at y 2 to 22 at -144: at -62 that gives 38 -
        // 16 * 64 / 146, about 31.
        c.Shape("M-34-34L-31-62H31L34-34ZM-28-90L-25-118H25L28-90Z", 0xFFEE5548, 4);
        c.Box(-17, -178, 34, 32, 3, 0xFFFFE680, 5);
        // The rail at -145 hides the join between the tower and the lamp room.
        c.Rod("M-27-145H27", Dusk, 5, 4);
        c.Shape("M-26-178L0-204L26-178Z", 0xFFEE5548, 5);
        c.Shape("M-9 4V-14Q0-26 9-14V4Z", Dusk, 4);
    }

    private static void DrawPalm(SKCanvas c)
    {
        c.Cel("M-22 2Q-22-70 0-124L14-120Q-2-64 4 2Z", 0xFFC98F55);
        c.Line("M-18-24H-2M-16-52L-1-50M-10-82L3-78", 0xFF96633F, 4);
        // Three leaves are drawn to the right and mirrored to the left, about a point over the
        // leaning trunk's top; the nuts then cover the joint.
        c.At(6, -124, () => Pair(c, 0, 0, () =>
        {
            c.Shape("M0 0Q44-8 52 40Q26 14 0 8Z", 0xFF35A060, 4.5f);
            c.Shape("M0 0Q8-48 46-40Q24-24 6 2Z", 0xFF35A060, 4.5f);
            c.Shape("M0 0Q38-36 68 2Q34-6 0 6Z", 0xFF56C46C, 4.5f);
        }));
        c.Disc(-1, -114, 8, 0xFF8A5A3A, 4);
        c.Disc(14, -113, 8, 0xFF8A5A3A, 4);
    }

    /// <summary>
    /// The boat counts as flat, so it is centred on the origin and not stood on it: it runs from
    /// -60 to about 61.
    /// </summary>
    private static void DrawSailboat(SKCanvas c)
    {
        c.Line("M-46 56Q-23 66 0 56Q23 66 46 56", White, 6);
        c.Shape("M4 22V-60Q38-24 40 22Z", White, 4.5f);
        c.Shape("M-4 22V-40L-36 22Z", Fire, 4.5f);
        c.Cel("M-44 30H44Q38 54 22 54H-24Q-38 54-44 30Z", Wood);
    }

    private static void DrawParasol(SKCanvas c)
    {
        c.Rod("M-6 0L4-70", Paper, 4, 3.5f);
        // The tilt of 9 degrees nearly squares the canopy to its pole, which leans 10 in 70, about
        // 8 degrees.
        c.At(4, -64, () =>
        {
            c.Shape("M-50 0C-46-48 46-48 50 0Q34-8 18 2Q0-6-18 2Q-34-8-50 0Z", 0xFFFF7A8A, 5);
            c.Shape("M0-36Q16-24 18 2Q0-6-18 2Q-16-24 0-36Z", White, 3.5f);
        }, degrees: 9);
    }

    private static void DrawStarfish(SKCanvas c)
    {
        c.Shape("M2-21L8-7L22-4L11 6L12 20L-1 12L-15 18L-11 3L-21-8L-6-9Z", 0xFFFF946B, 4);
        c.Line("M0 0h.1M1-9h.1M9-1h.1M-7 7h.1", Paper, 3.5f);
    }

    private static void DrawScallop(SKCanvas c)
    {
        c.Shape("M-7 0L-20-16C-18-38 18-38 20-16L7 0Z", 0xFFFFC9DC, 4);
        c.Line("M-3-6L-9-23M3-6L9-23", 0xFFE88AAE, 3);
    }
}
