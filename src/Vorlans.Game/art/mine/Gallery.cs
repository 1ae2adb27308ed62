/*
 * Paints one floor around an origin at its centre, from back to front. Draw looks up the stratum
 * for the depth and fills the picture with rock, then clips to the hollow for the wall,
 * furnishings and lanterns. Timbers, track and ladder follow unclipped, because they overlap the
 * hollow's edge or run on to the picture's border. The depth must be a valid index into the
 * strata; it also goes to the ridges and strewn pieces.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Mines;

/// <summary>One floor of the mine: a propped tunnel with rails, and the ladder that runs through every floor.</summary>
internal static class Gallery
{
    private const float Edge = MineArt.Width / 2, Bottom = MineArt.FloorHeight / 2, Ground = MineArt.GroundBelowCentre;

    private const string Hollow = "M-499 200V-240H499V200Z";

    public static void Draw(SKCanvas c, int depth)
    {
        var stratum = Strata.All[depth];
        DrawRock(c, stratum, depth);
        c.Within(Hollow, () =>
        {
            DrawWall(c, stratum, depth);
            stratum.Furnish(c, stratum);
            // Hung at -226, so the crossbeam drawn later, from -256 to -222, covers their upper
            // ends.
            c.Place(() => CaveProps.Lantern(c, Gold.Mix(Paper, .4f)), (-250, -226, 1), (250, -226, 1));
        });
        DrawTimbers(c, stratum);
        DrawTrack(c, stratum);
        DrawLadder(c, -Bottom, Bottom);
    }

    /// <summary>Its rungs are spaced so that the ladders of stacked floors join up.</summary>
    public static void DrawLadder(SKCanvas c, float top, float bottom)
    {
        // Rungs start half a step above the bottom. From 100 up to -100 they fall at 80, 40, 0,
        // -40 and -80, leaving 20 at each end, which makes a full step across a seam. This holds
        // only for heights that are multiples of 40.
        const float left = -522, width = 46, rungStep = 40;
        c.Box(left, top, width, bottom - top, 0, Ink.Mix(Night, .6f), 0);
        for (var y = bottom - rungStep / 2; y > top; y -= rungStep) c.Box(left, y - 5, width, 10, 2, Wood.Mix(Sand, .4f), 4);
        foreach (var x in new[] { left, left + width }) c.Box(x - 6, top - 10, 12, bottom - top + 20, 4, Wood, 4);
    }

    /// <summary>The next floor's rock begins below the ground, so that the two pictures meet in one plain colour.</summary>
    private static void DrawRock(SKCanvas c, Stratum stratum, int depth)
    {
        // The deepest floor has none below it and uses its own rock.
        var below = Strata.All.ElementAtOrDefault(depth + 1) ?? stratum;
        c.DrawColor(stratum.Rock);
        c.Shape(Staging.Ridge(Bottom - 26, 14, 9, depth, Bottom + 10), below.Rock, 0);
        foreach (var (top, bottom) in new[] { (Ground + 52, Ground + 84), (18 - Bottom, 36 - Bottom) })
        {
            var band = new SKRect(-Edge, top, Edge, bottom);
            c.Strew(band, 13, depth, () => c.Shape("M-20 6L-12-9 10-11 22 3 8 11Z", stratum.Rubble.WithAlpha(130), 0));
            c.Strew(band, 5, depth + 20, () => c.Emboss(Outlines.Rosette(2, 13, 10), stratum.Mineral, 3, 5));
        }
    }

    private static void DrawWall(SKCanvas c, Stratum stratum, int depth)
    {
        // The nearer ridge takes more of the rock's colour and is painted last.
        SKColor far = stratum.Wall.Mix(stratum.Rock, .14f), near = stratum.Wall.Mix(stratum.Rock, .34f);
        c.DrawColor(stratum.Wall);
        c.Shape(Staging.Ridge(90, 70, 5, depth, Bottom), far, 0);
        c.Shape(Staging.Ridge(-130, 70, 7, depth + 30, -Bottom), far, 0);
        c.Shape(Staging.Ridge(-200, 40, 10, depth + 60, -Bottom), near, 0);
        c.Strew(new(-460, -110, 460, 30), 9, depth, () => c.Line("M-26 4L-6-6 8 4 28-4", far, 6));
        c.Glow(0, 90, 400, stratum.Mineral.Mix(White, .7f).WithAlpha(120));
    }

    private static void DrawTimbers(SKCanvas c, Stratum stratum)
    {
        // Posts centred on the hollow's sides, at -499 and 499, cover its clipped edges, as the
        // beam does along its top at -240.
        c.Place(() =>
        {
            c.Rod("M0-320L90-430", stratum.Beams.Shade(.8f), 18);
            c.Emboss(Outlines.Box(-17, -440, 34, 444, 4), stratum.Beams, 5, 14);
        }, (-499, Ground, 1), (499, Ground, 1));
        c.Emboss(Outlines.Box(-530, -256, 1060, 34, 6), stratum.Beams, 5, 11);
        c.Line("M-420-239h.1M-250-239h.1M0-239h.1M250-239h.1M420-239h.1M499-239h.1", Ink, 9);
    }

    private static void DrawTrack(SKCanvas c, Stratum stratum)
    {
        // Bed and rail overrun both sides by 10, which keeps their outlined ends out of the
        // picture.
        c.Box(-Edge - 10, Ground - 14, 2 * Edge + 20, 48, 0, stratum.Rock.Mix(stratum.Wall, .65f), 5);
        for (var x = -Edge + 20; x < Edge; x += 72) c.Box(x, Ground + 20, 40, 18, 3, Wood.Shade(.8f), 4);
        c.Box(-Edge - 10, Ground + 14, 2 * Edge + 20, 9, 0, Grey, 4);
    }
}
