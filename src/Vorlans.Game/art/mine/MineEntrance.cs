/*
 * Paints the scene above the first floor from back to front: sky, hills and pines, then the adit
 * and winding tower, then the ground that covers their feet, then the cart and ladder. MineArt
 * passes Draw to Staging as the painter of a 1080 by 480 backdrop with its origin at the centre,
 * so y runs from -240 to 240. DrawAdit uses those coordinates, while DrawWindingTower puts its
 * origin at the tower's foot.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Mines;

/// <summary>The daylight above the first floor: a hillside with the adit, a winding tower and a loaded cart.</summary>
internal static class MineEntrance
{
    private const float Edge = MineArt.Width / 2, Bottom = MineArt.EntranceHeight / 2, Ground = 170;

    public static void Draw(SKCanvas c)
    {
        c.Wash(new(-Edge, -Bottom, Edge, Ground), 0xFF6FBDF7, 0xFFDFF4FF);
        c.Place(() => Landscape.Cloud(c, White), (-200, -160, .7f), (400, -130, .9f));
        c.Shape(Staging.Ridge(10, 80, 4, 3, Bottom), 0xFFA9CDE8, 0);
        c.Shape("M-560 110Q-340 30-120 110T560 70V240H-560Z", 0xFF9BD790, 0);
        c.Place(() => Landscape.Pine(c, Leaf.Mix(Go, .4f)), (-290, Ground, .8f), (490, Ground, 1.1f), (410, Ground, .75f));
        DrawAdit(c);
        c.At(-440, Ground, () => DrawWindingTower(c));
        // The first floor's rock colour lets the two pictures join without a seam. The box
        // overshoots the frame by 10 at each side and 30 below (170 + 100 against 240).
        c.Box(-Edge - 10, Ground, 2 * Edge + 20, 100, 0, Strata.All[0].Rock);
        c.Emboss(Staging.Ridge(Ground + 30, 10, 18, 1, Ground - 4), Go, 5);
        c.At(270, Ground - 70, () => PackDrawings.Cart(c, Icons.Ascendite), .82f);
        Gallery.DrawLadder(c, Ground - 6, Bottom);
    }

    private static void DrawAdit(SKCanvas c)
    {
        const string mouth = "M-96 174V-10H96V174Z";
        c.CutGem("M-290 174L-220 20-140-30-70-140 40-164 130-80 210-30 310 174Z", "M-220 20L-140-30-70-140 40-164-10-100-110 0Z",
            "M130-80L210-30 310 174H200L170 20Z", 0xFFA89A9E);
        c.At(150, -44, () => CaveProps.Crystals(c, Ascendite), .6f, 30);
        c.Shape(mouth, Ink);
        c.Within(mouth, () => c.Glow(0, 180, 150, Ascendite.WithAlpha(200)));
        c.At(0, 0, () => CaveProps.Lantern(c, Gold), .7f);
        // Each post straddles one side of the mouth (-116 to -84 around -96) and hides its edge.
        c.Emboss(Outlines.Box(-116, -10, 32, 184, 4) + Outlines.Box(84, -10, 32, 184, 4), Wood);
        c.Emboss(Outlines.Box(-138, -32, 276, 36, 6), Wood);
        c.EmbossDisc(0, -60, 46, Sand);
        c.Stamp(Icons.Mine, 0, -59, .68f);
        c.At(-200, Ground, () => CaveProps.Boulders(c, Grey), .8f);
    }

    private static void DrawWindingTower(SKCanvas c)
    {
        c.Line("M34-250V0", Ink, 5);
        c.Rod("M-62-80L40-160M62-80L-40-160M-62-80H62M-40-160H40", Wood.Shade(.8f), 9);
        c.Rod("M-82 0L-20-240M82 0L20-240", Wood, 16);
        c.At(0, -256, () =>
        {
            // Diagonals of 31 by 31 are about 44 long, like the upright spokes, and the rim drawn
            // next covers the ends.
            c.Rod("M-44 0H44M0-44V44M-31-31L31 31M31-31L-31 31", Grey, 5, 3);
            c.Rod(Outlines.Oval(0, 0, 46, 46), Fire, 10);
            c.Disc(0, 0, 11, Gold, 5);
        });
    }
}
