/*
 * Paints the structure that the halls share, working from back to front on a 1080 by 1920 screen
 * centred on the origin. Draw sets the order: bricks, arch with its view, floor, then fittings,
 * the hall's own furniture and finally the darkening. The helpers take colours from the Hall and
 * keep no state. Shapes may run past the edges because DungeonArt paints through a Backdrop, which
 * clips them.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Dungeons;

/// <summary>What every hall is built of: a brick wall with a great arch, columns, and a flagged floor.</summary>
internal static class Masonry
{
    private const float Edge = 540, Bottom = 960, Horizon = DungeonArt.FloorBelowCentre;
    /// <summary>
    /// Straight sides topped by a half circle of radius 220 around (0, -340). DrawArch sets its
    /// stones around that same centre, so the two must change together.
    /// </summary>
    private const string Opening = "M-220 60V-340A220 220 0 0 1 220-340V60Z";

    public static void Draw(SKCanvas c, Hall hall)
    {
        DrawBricks(c, hall.Wall);
        DrawArch(c, hall);
        DrawFloor(c, hall);
        c.Place(() => DrawBanner(c, hall), (-378, -640, 1), (378, -640, 1));
        // At 1.25 the columns are 875 tall and reach from 130 up to -745. The cornice drawn next
        // hides their tops, as its underside is at -740.
        c.Place(() => CaveProps.Column(c, hall.Stone, 700), (-520, Horizon + 30, 1.25f), (520, Horizon + 30, 1.25f));
        c.Emboss(Outlines.Box(-Edge - 20, -790, 2 * Edge + 40, 50, 0), hall.Stone, 6, 14);
        c.Place(() => CaveProps.Brazier(c, hall.Light), (-378, -130, 1), (378, -130, 1));
        hall.Furnish(c, hall);
        // Both washes come after the furniture so that it darkens too. Between -520 and 680
        // nothing is dimmed.
        c.Wash(new(-Edge, -Bottom, Edge, -520), Ink.WithAlpha(190), Ink.WithAlpha(0));
        c.Wash(new(-Edge, 680, Edge, Bottom), Ink.WithAlpha(0), Ink.WithAlpha(150));
    }

    private static void DrawBricks(SKCanvas c, SKColor wall)
    {
        const float width = 136, height = 68;
        // The fixed seed repeats the same wall in every hall. Each brick takes one number for its
        // shade and one for its crack, so an extra draw from the generator would change all later
        // bricks.
        var random = new Random(1);
        c.DrawColor(wall.Shade(.72f));
        // Sixteen rows, the last ending at 128. That is past the floor line at 100, and the floor
        // covers the excess.
        for (var row = 0; row * height < Bottom + Horizon; row++)
        {
            // Odd rows start half a brick (68) further left, which staggers the joints.
            for (var x = -Edge - row % 2 * width / 2; x < Edge; x += width)
            {
                var (y, color) = (row * height - Bottom, wall.Shade(.86f + .14f * random.NextSingle()));
                c.Box(x + 3, y + 3, width - 6, height - 6, 9, color, 0);
                c.Box(x + 12, y + 8, width - 44, 6, 3, color.Mix(White, .12f), 0);
                if (random.Next(9) == 0) c.At(x + 80, y + 4, () => c.Line("M0 0L-10 20 6 32-2 46", wall.Shade(.68f), 4));
            }
        }
    }

    private static void DrawArch(SKCanvas c, Hall hall)
    {
        c.Within(Opening, () => hall.View(c));
        for (var y = -340; y < 60; y += 80)
        {
            c.Place(() => c.Emboss(Outlines.Box(-30, 0, 60, 80, 6), hall.Stone, 5, 12), (-248, y, 1), (248, y, 1));
        }

        // Eleven wedges of 180 / 11, about 16.4 degrees, fill the half circle exactly. At radius
        // 216 that angle spans about 62, the width of a wedge's inner edge. Changing the count
        // means changing the wedge's shape.
        for (var block = -5; block <= 5; block++)
        {
            c.At(0, -340, () => c.Emboss("M-31-216L-40-278H40L31-216Z", hall.Stone, 5, 12), degrees: block * 180f / 11);
        }

        // The keystone is taller than the middle wedge and covers it.
        c.Emboss("M-38-540L-54-640H54L38-540Z", hall.Stone.Mix(White, .2f), 6, 14);
        c.At(0, -592, () => BattleDrawings.Skull(c, Paper), .8f);
    }

    private static void DrawFloor(SKCanvas c, Hall hall)
    {
        const float vanishingY = -620, tileAtWall = 130;
        c.Box(-Edge, Horizon, 2 * Edge, Bottom, 0, hall.Floor.Shade(.8f), 0);
        var (top, depth) = (Horizon, 54f);
        // Rows deepen by a fifth as they come nearer: they start at 100, 154, 218.8 and so on,
        // eight in all. The top must advance before the depth grows, or the rows would leave gaps.
        for (var row = 0; top < Bottom; row++, top += depth, depth *= 1.2f)
        {
            for (var tile = -5; tile < 5; tile++)
            {
                var (left, right, near, far) = (tile + .02f, tile + .98f, top + depth - 3, top + 3);
                var flag = Outlines.Polygon([Corner(left, far), Corner(right, far), Corner(right, near), Corner(left, near)]);
                // A negative odd sum leaves -1, not 1, so the test is against 0 to keep the
                // chequer regular left of the middle.
                c.Shape(flag, (row + tile) % 2 == 0 ? hall.Floor : hall.Floor.Shade(.94f), 0);
            }
        }

        c.Strew(new(-Edge, 200, Edge, 860), 9, 4, () => c.Line("M-40 0L-12 10 6-4 38 8M-12 10L-6 26", hall.Floor.Shade(.76f), 5));
        c.Wash(new(-Edge, Horizon, Edge, Horizon + 110), Ink.WithAlpha(80), Ink.WithAlpha(0));
        DrawRitualCircle(c, hall.Light);
        c.Emboss(Outlines.Box(-Edge - 20, Horizon - 44, 2 * Edge + 40, 46, 0), hall.Stone, 6, 12);
        c.Emboss(Outlines.Box(-300, Horizon - 8, 600, 34, 6), hall.Stone.Mix(White, .15f), 6, 10);

        // Joints fan out from a point at y -620. A tile is 130 wide at the wall and 130 * 1580 /
        // 720, about 285, at the screen's lower edge.
        static Vector2 Corner(float tile, float y) => new(tile * tileAtWall * (y - vanishingY) / (Horizon - vanishingY), y);
    }

    private static void DrawRitualCircle(SKCanvas c, SKColor light) => c.At(0, 430, () =>
    {
        var glow = light.Mix(White, .65f).WithAlpha(130);
        // Flattens the circles, and their line width with them, to lie on the floor. At restores
        // the canvas afterwards, so the squeeze does not leak.
        c.Scale(1, .42f);
        c.Glow(0, 0, 620, glow);
        c.Line(Outlines.Oval(0, 0, 440, 440) + Outlines.Oval(0, 0, 390, 390), glow, 12);
        c.Line(Outlines.Rosette(8, 386, 250), glow, 9);
    });

    private static void DrawBanner(SKCanvas c, Hall hall)
    {
        c.Emboss("M-56 0H56V310L0 264-56 310Z", hall.Cloth, 6, 16);
        c.Line("M-38 20V268M38 20V268", Gold, 4);
        c.At(0, 130, () => c.Emboss(Outlines.Rosette(2, 46, 24), Gold, 4));
        c.Rod("M-68 0H68", Gold, 10);
    }
}
