/*
 * Defines the halls as data: colours, plus one method that paints the view through the arch and
 * one that furnishes the room. Masonry.Draw calls the view while clipped to the arch opening, and
 * calls the furnishing after the walls, floor and columns stand, so furniture lies over them.
 * Views share the Outside rectangle and NightSky, and furnishings share the anchor heights and
 * Outcrops. Coordinates have the screen's centre as origin. Random scatter uses fixed seeds, so a
 * hall looks the same each time it is painted.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Dungeons;

/// <summary>The six halls: a gaol, an overgrown temple, a tomb, a frozen keep, a forge and a throne among the stars.</summary>
internal static class Halls
{
    /// <summary>
    /// Cornice is the underside of the stone band that Masonry draws from -790 to -740, where
    /// hanging things start. WallFoot is 50 in front of the line where wall meets floor. Foreground
    /// is 60 above the screen's lower edge, and props there are drawn larger to seem nearer.
    /// </summary>
    private const float Cornice = -740, WallFoot = DungeonArt.FloorBelowCentre + 50, Foreground = 900;

    /// <summary>
    /// The arch opening spans -220 to 220 and -560 to 60. This is 10 larger on every side, so no
    /// gap can show at the rim.
    /// </summary>
    private static readonly SKRect Outside = new(-230, -570, 230, 70);

    /// <summary>
    /// The order gives the halls their numbers in DungeonArt, so moving an entry changes which hall
    /// a number brings up.
    /// </summary>
    public static readonly Hall[] All =
    [
        new(0xFF645E86, 0xFFBDB6CE, Fire, Alarm, MoonlitCastle, Gaol),
        new(0xFF4F7563, 0xFFB8CCA0, 0xFF9CF06A, 0xFF2F8F8A, Jungle, Temple),
        new(0xFFB57F4C, 0xFFF0D6A0, 0xFF3FE0D0, 0xFF3F62C4, Pyramids, Tomb),
        new(0xFF5478B0, 0xFFCFE6F7, Diamond, 0xFF5B4FB0, Aurora, FrozenKeep),
        new(0xFF5E3542, 0xFFCF9A86, 0xFFFF8A2E, Night, Volcano, Forge),
        new(0xFF3E326E, 0xFFA898DC, 0xFFFF7AD9, 0xFFB0358F, Cosmos, StarThrone),
    ];

    private static void MoonlitCastle(SKCanvas c)
    {
        NightSky(c, 0xFF2C2F6B, 0xFF8A7CC9);
        c.Glow(50, -360, 220, Paper.WithAlpha(140));
        c.Disc(50, -360, 96, Paper, 0);
        // Craters, which must stay inside the moon's radius of 96. The farthest reaches about 62
        // from its centre.
        c.Place(() => c.Disc(0, 0, 20, Sand, 0), (20, -390, 1), (90, -340, .7f), (40, -310, .5f));
        c.At(-30, -20, () => Landscape.Castle(c, Night));
        c.Shape(Staging.Ridge(-10, 30, 8, 2, 100), Ink.Mix(Night, .5f), 0);
        // The bars come last, in front of the whole view. They stop at -450, so only the top of
        // the arch is barred.
        c.Rod("M-150-560V-450M-75-560V-450M0-560V-450M75-560V-450M150-560V-450M-220-486H220", Grey.Shade(.75f), 10, 4);
    }

    private static void Jungle(SKCanvas c)
    {
        c.Wash(Outside, 0xFFE6F7B0, 0xFF7FD6B0);
        c.Shape(Staging.Ridge(-300, 60, 7, 5, 100), 0xFF7CC49A, 0);
        c.Shape("M-230-250Q-120-300-40-260H50Q140-310 230-240V100H-230Z", 0xFF56A37F, 0);
        // The falls are 88 wide, to fill the notch in the rock from -40 to 50. They land at -262 +
        // 300 = 38, just above the foot of the opening.
        c.At(4, -262, () => CaveProps.Falls(c, 0xFFA8ECFF, 300));
        c.Place(() => Landscape.Pine(c, Leaf.Mix(Go, .5f)), (-130, 60, 1), (140, 70, 1.2f), (-210, 80, 1.6f), (220, 90, 1.8f));
        c.Place(() => Landscape.Cloud(c, White.WithAlpha(200)), (-120, -440, .6f), (150, -400, .5f));
    }

    private static void Pyramids(SKCanvas c)
    {
        c.Wash(Outside, 0xFF8A5BB5, 0xFFFF8F6B, 0xFFFFE08A);
        c.Glow(-60, -240, 240, Paper.WithAlpha(170));
        c.Disc(-60, -240, 80, Paper, 0);
        // The small, far pyramid comes first, so the near one overlaps it.
        foreach (var (x, scale) in new[] { (-130, .6f), (70, 1) })
        {
            c.At(x, -10, () =>
            {
                c.Shape("M-200 0L0-250 200 0Z", 0xFFE8A35C, 0);
                // Repaints the right-hand part of the pyramid as its shaded face.
                c.Shape("M50 0L0-250 200 0Z", 0xFFB8704F, 0);
            }, scale);
        }

        c.Shape("M-230-20Q-100-60 20-16T230-30V100H-230Z", 0xFFF5C77A, 0);
    }

    private static void Aurora(SKCanvas c)
    {
        NightSky(c, 0xFF1F2B5E, 0xFF4F8FC4);
        for (var veil = 0; veil < 5; veil++)
        {
            // Each veil is 24 wider but only 16 higher. On a level stretch the lower edges nearly
            // coincide (15, 11, 7, 3, -1) while the upper ones spread (-15, -43, -71, -99, -127).
            // The faint layers therefore add up to a bright lower rim that fades upward.
            c.At(0, -veil * 16, () => c.Line("M-260-270C-120-440 20-220 260-430",
                BattleDrawings.SoulLight.WithAlpha(46), 30 + veil * 24));
        }

        c.Shape(Staging.Ridge(-130, 110, 5, 8, 100), 0xFFDCEEFF, 0);
        c.Shape(Staging.Ridge(-30, 70, 7, 3, 100), 0xFF94B8E6, 0);
    }

    private static void Volcano(SKCanvas c)
    {
        c.Wash(Outside, 0xFF4A1F3A, 0xFFC2403A, 0xFFFFA63D);
        c.Glow(0, -330, 200, Gold.WithAlpha(200));
        c.Shape("M-280 60Q-110-90-64-320L-20-308 16-324 64-314Q110-90 280 60Z", 0xFF4A2638, 0);
        c.Shape("M-64-320L-20-308 16-324 64-314 76-256Q50-290 40-240T8-250-24-220-44-270-74-268Z", 0xFFFFA63D, 0);
        c.Line("M-22-240C-30-160-90-120-70-50S-130 20-140 70M38-250C30-170 80-140 64-80S110 0 100 70", Fire, 18);
        // A thinner, hotter core over the same streams, ending higher up so that they cool toward
        // the foot.
        c.Line("M-22-240C-30-160-90-120-70-50M38-250C30-170 80-140 64-80", Gold, 7);
        c.Place(() => Landscape.Cloud(c, 0xFF6B3A4F), (-90, -440, .8f), (110, -490, .9f));
        c.Strew(Outside, 24, 5, () => c.Disc(0, 0, 6, Gold, 0));
    }

    private static void Cosmos(SKCanvas c)
    {
        NightSky(c, 0xFF171238, 0xFF9A45B8);
        c.Glow(0, -250, 280, Diamond.WithAlpha(150));
        c.At(0, -250, () =>
        {
            // The whole ring goes behind the planet. The arc drawn after the planet repeats only
            // the lower half, so the ring seems to pass around it. Both lie in one At call and so
            // tilt together.
            c.Line(Outlines.Oval(0, 0, 190, 44), Sand, 16);
            c.EmbossDisc(0, 0, 104, 0xFFFF8AD8, 0, 36);
            c.Line("M-190 0A190 44 0 0 0 190 0", Sand, 16);
        }, degrees: -18);
    }

    /// <summary>
    /// Covers the whole opening, so a view must call it before painting anything else. The fixed
    /// seed gives every night view the same stars.
    /// </summary>
    private static void NightSky(SKCanvas c, SKColor zenith, SKColor horizon)
    {
        c.Wash(Outside, zenith, horizon);
        c.Strew(Outside, 30, 7, () => c.Sparkle(0, 0, 10, Paper));
    }

    private static void Gaol(SKCanvas c, Hall hall)
    {
        c.Place(() => CaveProps.Chain(c, 7), (-280, Cornice, 1), (200, Cornice, .8f));
        c.Place(() => CaveProps.Bones(c), (-400, WallFoot, 1), (400, Foreground - 60, 1.7f));
        c.Place(() => CaveProps.Boulders(c, hall.Stone), (400, WallFoot, 1.1f), (-460, Foreground, 2.2f));
    }

    private static void Temple(SKCanvas c, Hall hall)
    {
        c.Place(() => CaveProps.Vine(c, Go),
            (-500, Cornice, 2.2f), (-280, Cornice, 1.4f), (-130, Cornice, .9f),
            (170, Cornice, 1.2f), (290, Cornice, 1.6f), (490, Cornice, 2));
        c.Strew(new(-540, 190, 540, 860), 16, 2, () => c.Line("M-14 0L-22-20M0 0V-28M14 0L22-20", Leaf.Mix(Go, .5f), 7));
        c.Place(() => CaveProps.Mushroom(c, Fire),
            (-420, WallFoot, .8f), (430, WallFoot, 1), (-460, Foreground, 1.7f), (470, Foreground, 1.3f));
    }

    private static void Tomb(SKCanvas c, Hall hall)
    {
        // Drifts of sand in the floor's own colour and without an outline, so they merge into it.
        // The jars come later and stand in front.
        c.Place(() => c.Emboss("M-170 0Q-60-70 10-44T170 0Z", hall.Floor, 0, 16), (-440, WallFoot, 1), (450, WallFoot, 1));
        c.Place(() =>
        {
            c.Emboss("M-22 0C-70-60-40-92-18-100L-28-122H28L18-100C40-92 70-60 22 0Z", 0xFFD9764A, 5, 14);
            c.Line("M-38-62L-24-74-12-58 0-74 12-58 24-74 38-62", hall.Light, 6);
        }, (-390, WallFoot, 1), (400, WallFoot, 1.1f), (-470, Foreground, 1.7f));
        c.At(440, Foreground - 70, () => PackDrawings.Chest(c, Icons.Gold), 1.2f);
    }

    private static void FrozenKeep(SKCanvas c, Hall hall)
    {
        // The area has no height, so the random y comes to nothing and every cluster hangs exactly
        // from the cornice. Only x and size vary: Strew's .5 to 1 times 1.3 gives .65 to 1.3.
        c.Strew(new(-540, Cornice, 540, Cornice), 9, 3, () => c.At(0, 0, () => CaveProps.Stalactites(c, 0xFFD6F6FF), 1.3f));
        Outcrops(c, () => CaveProps.Crystals(c, 0xFFA8F0FF));
        c.Strew(new(-540, -700, 540, 800), 46, 4, () => c.Disc(0, 0, 7, White.WithAlpha(200), 0));
    }

    private static void Forge(SKCanvas c, Hall hall)
    {
        c.Place(() => CaveProps.Chain(c, 6), (-270, Cornice, 1.1f), (270, Cornice, 1.1f));
        c.Glow(0, 1100, 560, Fire);
        // The pool's level edge at 1000 and its sides at 560 lie beyond the screen (960 and 540),
        // so only the jagged surface shows its ink line. The boulders follow and stand in it.
        c.Emboss(Staging.Ridge(850, 26, 7, 2, 1000), hall.Light, 7, 30);
        Outcrops(c, () => CaveProps.Boulders(c, hall.Wall));
        c.Strew(new(-540, -600, 540, 820), 34, 6, () => c.Disc(0, 0, 6, Gold, 0));
    }

    private static void StarThrone(SKCanvas c, Hall hall)
    {
        Outcrops(c, () => CaveProps.Crystals(c, Ascendite));
        // The last two positions fall within the arch, so those shards float in front of the view.
        c.Place(() => TreasureDrawings.Shard(c, hall.Light), (-230, -640, .8f), (240, -600, .6f), (-130, -60, .5f), (150, -30, .7f));
        c.Strew(new(-540, -700, 540, 860), 22, 8, () => c.Sparkle(0, 0, 15, Paper));
    }

    /// <summary>The same prop in the hall's four corners.</summary>
    private static void Outcrops(SKCanvas c, Action draw) =>
        c.Place(draw, (-420, WallFoot, 1), (430, WallFoot, 1.2f), (-480, Foreground + 30, 2), (490, Foreground + 40, 1.7f));
}
