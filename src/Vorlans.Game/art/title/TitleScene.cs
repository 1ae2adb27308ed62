/*
 * Paints the title picture on a canvas whose origin is its centre, with y growing downwards. Draw
 * fixes the layering: sky, land, boss, horde, fighters, undergrowth and logo, each covering what
 * came before. Positions and sizes come from the two tables and from numbers in the helpers, so
 * moving a figure means checking what is painted after it. DrawRays is shared with the window
 * icon, which passes its own colour.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Title;

/// <summary>Dawn over the meadow: the vorlans hold the road against a horde with a dragon at its back.</summary>
internal static class TitleScene
{
    /// <summary>
    /// Half of the 1080 by 1920 picture: x runs from -540 to 540 and y from -960 to 960.
    /// </summary>
    private const float Edge = 540, Bottom = 960;

    /// <summary>From back to front.</summary>
    private static readonly (int Level, float X, float Y, float Scale, int Pose)[] Party =
    [
        (24, -420, 220, 1.25f, 3), (54, -210, 210, 1.2f, 2), (14, -410, 486, 1.5f, 3), (9, -130, 476, 1.7f, 3),
    ];

    /// <summary>
    /// Painted in this order, so a later monster covers an earlier one where they overlap.
    /// </summary>
    private static readonly (string Key, float X, float Y, float Scale)[] Horde =
    [
        ("1/2/walk", 30, 160, 1.15f), ("2/1/walk", 250, 300, 1.3f), ("goblin/gold", 410, 410, 1.65f), ("1/1/walk", 160, 420, 1.6f),
    ];

    public static void Draw(SKCanvas c)
    {
        DrawSky(c);
        DrawLand(c);
        // The boss goes down before the horde, which therefore stands in front of it.
        c.Stamp(ArtCatalog.Sprite("boss/20"), 270, 226, .98f);
        foreach (var (key, x, y, scale) in Horde) c.At(x, y, () => ArtCatalog.Sprite($"monster/{key}").Paint(c), scale, flip: true);
        c.At(-330, -60, () => DrawFighter(c, FighterArt.LevelCount, pose: 2), 1.25f);
        foreach (var (level, x, y, scale, pose) in Party)
        {
            // The shadow takes the same place and scale as its fighter and comes first, so the
            // feet stay on top of it.
            c.Stamp(FighterArt.Shadow, x, y, scale);
            c.At(x, y, () => DrawFighter(c, level, pose), scale);
        }

        DrawUndergrowth(c);
        c.At(0, -530, () => Logo.Draw(c), .96f);
    }

    public static void DrawRays(SKCanvas c, SKColor color)
    {
        // The float factor keeps the step at about 25.7 degrees; whole-number division would give
        // 25 and leave a wider gap at the end. Each ray is 280 wide at a distance of 1300, about
        // 12 degrees, so gap and ray are nearly equal.
        for (var ray = 0; ray < 14; ray++) c.At(0, 0, () => c.Shape("M0 0L-140-1300H140Z", color, 0), degrees: ray * 360f / 14);
    }

    private static void DrawSky(SKCanvas c)
    {
        c.Wash(new(-Edge, -Bottom, Edge, 120), 0xFF3F6FD8, 0xFF62B4F5, 0xFFB9E6FA, 0xFFFFE6A8);
        c.At(-60, -20, () => DrawRays(c, White.WithAlpha(30)));
        c.Glow(-60, -20, 420, Paper);
        c.Place(() => Landscape.Cloud(c, White.WithAlpha(215)),
            (-420, -800, 1.2f), (430, -850, .9f), (470, -320, 1.1f), (-480, -330, .8f));
    }

    private static void DrawLand(SKCanvas c)
    {
        c.Shape(Staging.Ridge(-20, 110, 5, 3, Bottom), 0xFFA9B8EB, 0);
        c.At(-70, 116, () => Landscape.Castle(c, 0xFF8494D6), .9f);
        c.Shape(Staging.Ridge(70, 44, 7, 5, Bottom), 0xFF8494D6, 0);
        c.Shape("M-560 90Q-300 30-60 120T560 70V960H-560Z", 0xFF7CC47F, 0);
        c.Place(() => Landscape.Pine(c, Leaf.Mix(Go, .4f)), (-510, 150, 1), (-330, 130, .6f), (510, 150, .9f));
        c.Shape("M-560 170Q-200 110 60 150T560 150V960H-560Z", 0xFF9BD770, 0);
        c.Strew(new(-Edge, 190, Edge, 520), 22, 3, () => c.Line("M-14 0L-20-18M0 0V-24M14 0L20-18", 0xFF72B756, 7));
        // The road follows the tufts, so it hides those that were strewn where it runs.
        c.Shape("M560 220C300 230 60 300-100 370S-400 420-560 400V540C-300 560 0 500 200 500S460 500 560 490Z", Sand, 0);
        c.Strew(new(-200, 420, Edge, 480), 9, 5, () => c.Oval(0, 0, 16, 7, Sand.Shade(.88f), 0));
    }

    private static void DrawFighter(SKCanvas c, int level, int pose)
    {
        // Legs first, because the attack frame has to lie over them.
        FighterArt.AttackLegs(level).Paint(c);
        FighterArt.Attack(level)[pose].Paint(c);
    }

    private static void DrawUndergrowth(SKCanvas c)
    {
        SKColor near = 0xFF2F4A5C;
        c.Strew(new(-Edge - 60, 556, Edge + 60, 570), 11, 2, () => Landscape.Cloud(c, Leaf));
        // These clumps share the top colour of the wash below and straddle its upper edge at 580,
        // which hides the straight line.
        c.Strew(new(-Edge - 60, 590, Edge + 60, 600), 14, 6, () => Landscape.Cloud(c, near));
        c.Wash(new(-Edge, 580, Edge, Bottom), near, Ink);
    }
}
