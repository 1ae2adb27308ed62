/*
 * Supplies one stage's colours, props, surface marks, paving and gate through the members of
 * StageTheme. The Props table passes the private draw methods on as delegates, beside helpers from
 * CommonProps, and nothing here calls them directly. Each drawing is laid out around its own
 * origin, with y growing downward, so heights are negative. Later calls cover earlier ones, which
 * makes statement order the depth order.
 */
using SkiaSharp;
using static Art.Palette;
using static Art.Scenery.CommonProps;

namespace Art.Scenery;

/// <summary>A paved way over a mesa, among the ruins of a lost kingdom.</summary>
internal sealed class DesertTheme : StageTheme
{
    public override StageColors Colors { get; } = new(
        Ground: 0xFFF7CE82, Bank: 0xFFCF7A48, Fringe: 0xFFC4703F, Beyond: 0xFFDE9558,
        Road: 0xFFFFF0CC, Kerb: 0xFFD9A05E, Pad: 0xFFFFF6E3);

    /// <summary>
    /// The sizes beside a delegate follow what it paints: DrawPyramid spans x -88 to 88 and y -122
    /// to 8, next to 180 and 126. DrawSaguaro serves both zones, so editing it changes both.
    /// </summary>
    public override Prop[] Props { get; } =
    [
        new(Zone.Land, 2, 180, 126, DrawPyramid),
        Pools(1, 0xFF9CCB66, 0xFF4FD4DB, c => c.Sparkle(34, -10, 11, White)),
        new(Zone.Beyond, 12, 110, 150, DrawButte),
        new(Zone.Land, 10, 84, 124, DrawSaguaro),
        new(Zone.Beyond, 8, 84, 124, DrawSaguaro),
        Columns(5, 0xFFF2D9A6),
        Rocks(Zone.Land, 8, 0xFFDB9260),
        new(Zone.Land, 5, 76, 44, DrawBones),
    ];

    public override void DrawGroundMark(SKCanvas c, Random random)
    {
        if (random.Next(3) > 0) c.Line("M-34 0Q-17-12 0-2T34-4", 0xFFE8B566, 4.5f);
        else DrawPebbles(c, 0xFFE3AC60);
    }

    public override void DrawBeyondMark(SKCanvas c, Random random)
    {
        c.Line("M-24 0Q0-14 24 0", 0xFFCC7F48, 5);
    }

    public override void DrawPaving(SKCanvas c, Road road, Random random)
    {
        // Declared outside the lambda so the count carries over between repeats: course 0 gets one
        // joint at y 0, course 1 gets two at -22 and 22, course 2 one again.
        int course = 0;
        road.Repeat(c, 52, () => c.Line(course++ % 2 == 0 ? "M0-50V50M0 0H50" : "M0-50V50M0-22H48M0 22H48", 0xFFEBCF9A, 4));
    }

    public override void DrawGate(SKCanvas c)
    {
        SKColor sandstone = 0xFFEDBC72, lapis = 0xFF2F8FD0;
        c.Cel("M-112 44L-92-108H92L112 44Z", sandstone);
        c.Cel("M-108-128H108L96-96H-96Z", 0xFFF7D794);
        Pair(c, 0, 0, () =>
        {
            c.Line("M72-40H92M72 24H100", lapis, 8);
            c.Line("M76-20L84-10L76 0M90-18V6", sandstone.Shade(.65f), 4);
            c.Shape("M10-90H74Q62-72 10-70Z", lapis, 4);
        });
        DrawMouth(c, Ink, "M-58 44L-52-56H52L58 44Z");
        c.Disc(0, -84, 17, Gold, 5);
        Pair(c, 124, 50, () => DrawBrazier(c, Fire), .8f);
    }

    private static void DrawPyramid(SKCanvas c)
    {
        // The lit fill covers the whole outline, then the shaded face goes over its right part.
        // Both meet on the ridge from 0,-122 to 26,8, where the course lines bend: at y -62 the
        // ridge is at 26 * 60 / 130 = 12. The ink line comes after them to cover their ends.
        c.Shape("M-88-6L0-122L88-10L26 8Z", 0xFFFFE3A3, 0);
        c.Shape("M0-122L88-10L26 8Z", 0xFFE0A55C, 0);
        c.Line("M-62-38L19-28L64-40M-40-68L12-62L42-68", 0xFFC98A4B, 4);
        c.Line("M-88-6L0-122L88-10L26 8Z", Ink, 5);
        c.Shape("M0-122L22-94L7-90L-21-94Z", Gold, 4.5f);
    }

    private static void DrawButte(SKCanvas c)
    {
        c.Cel("M-52 2L-36-34L-30-96L-40-112L-34-140L28-146L40-118L28-98L34-36L52 2Q0 12-52 2Z", 0xFFD9744A);
        c.Line("M-26-110H26M-22-72H8M-28-36H26", 0xFFF2A56E, 6);
    }

    private static void DrawSaguaro(SKCanvas c)
    {
        c.Rod("M-8-42H-22Q-31-42-31-52V-76M8-58H22Q31-58 31-68V-90", 0xFF4FA862, 14);
        c.Cel("M-15 2V-104C-15-126 15-126 15-104V2Z", 0xFF5DBB6E);
        c.Line("M-3-14V-102", 0xFF93DB92, 4);
    }

    private static void DrawBones(SKCanvas c)
    {
        c.Rod("M4 0Q0-26 14-30M18 0Q16-20 26-24M31 0Q30-12 36-15", Paper, 4, 3.5f);
        c.At(-18, 2, () => DrawSkull(c), .9f, -12);
    }
}
