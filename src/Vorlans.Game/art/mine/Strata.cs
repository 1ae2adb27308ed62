/*
 * Defines the ten floors as data plus one furnishing method each. MineArt walks All to make a
 * backdrop and an ore sprite per entry, and the entrance borrows the first entry's rock colour. A
 * furnishing method receives its own stratum, so it can take its colours from there, and paints
 * from back to front around the floor's centre. Pieces that hang are placed from Roof, pieces that
 * stand from Ground.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Mines;

/// <summary>The ten floors, from the topsoil down.</summary>
internal static class Strata
{
    /// <summary>
    /// Heights measured from the floor's centre, with y growing downwards; roof and ground are 450
    /// apart.
    /// </summary>
    private const float Ground = MineArt.GroundBelowCentre, Roof = -250;

    /// <summary>
    /// Must stay above All: static fields are set in the order they are written, so further down it
    /// would still be the empty colour when the beams copy it.
    /// </summary>
    private static readonly SKColor Iron = 0xFF8793B3;

    /// <summary>
    /// The position is the depth: the first entry is floor 1 in MineArt.Find, and an entry put in
    /// between renumbers all floors below it. Entries that set no Beams, the first five, get the
    /// wooden default of Stratum.
    /// </summary>
    public static readonly Stratum[] All =
    [
        new(0xFF96623F, 0xFFE8C496, 0xFFF5925A, OreDrawings.Nuggets, Roots),
        new(0xFF7D6A66, 0xFFD4C8BC, 0xFFDCE9F7, OreDrawings.Nuggets, Quarry),
        new(0xFF86583A, 0xFFDDB677, Gold, OreDrawings.Nuggets, FossilBed),
        new(0xFF3F5F52, 0xFF9CC7A0, 0xFF4FE08A, OreDrawings.Cluster, MushroomGrotto),
        new(0xFF35506E, 0xFF8FB8D2, 0xFF4A8CFF, OreDrawings.Geode, Springs),
        new(0xFF3A4680, 0xFFA3BCEB, 0xFFA8F0FF, OreDrawings.Cluster, IceCave) { Beams = Iron },
        new(0xFF40385A, 0xFFA89CB8, 0xFFFFB030, OreDrawings.Monolith, Ruins) { Beams = Iron },
        new(0xFF48284F, 0xFFBF88B4, 0xFFFF5C96, OreDrawings.Geode, CrystalHollow) { Beams = Iron },
        new(0xFF3A2030, 0xFFC9765F, 0xFFFF7A2E, OreDrawings.Cluster, MagmaChamber) { Beams = Dusk },
        new(0xFF211A3C, 0xFF8472C8, Ascendite, OreDrawings.Monolith, StarCore) { Beams = Gold.Shade(.85f) },
    ];

    private static void Roots(SKCanvas c, Stratum stratum)
    {
        // The path starts at the origin and grows downwards, so each root hangs from the roof; at
        // scale 1.2 it reaches 168 down, to y = -82.
        c.Place(() => c.Rod("M0 0C14 50-20 80-4 140M2 50Q40 70 44 106M-8 90Q-36 100-42 126", Sand.Shade(.85f), 7, 3),
            (-370, Roof, 1.1f), (-120, Roof, .8f), (150, Roof, 1), (390, Roof, 1.2f));
        c.Place(() => CaveProps.Mushroom(c, Fire), (-420, Ground, .45f), (440, Ground, .55f));
    }

    private static void Quarry(SKCanvas c, Stratum stratum)
    {
        c.Place(() => CaveProps.Stalactites(c, stratum.Rubble),
            (-370, Roof + 20, 1.1f), (-110, Roof + 20, .8f), (360, Roof + 20, 1.2f));
        c.Place(() => CaveProps.Boulders(c, stratum.Rubble), (-410, Ground, 1), (430, Ground, 1.2f));
        c.At(130, Roof, () => CaveProps.Chain(c, 5));
    }

    private static void FossilBed(SKCanvas c, Stratum stratum)
    {
        // Mixed from the wall's colour so that the fossils look set into it; the eye is a disc of
        // plain wall, which reads as a hole.
        var bone = stratum.Wall.Mix(White, .6f);
        c.At(-290, -70, () =>
        {
            c.Line("M-120 20Q-30-50 80-10M-70-12L-62 26M-40-24L-34 34M-10-28L-6 40M20-26L22 36M48-20V22", bone, 10);
            c.Shape("M74-34Q120-50 160-16L158-4 112-2 146 16Q96 30 74 0Z", bone, 0);
            c.Disc(104, -22, 8, stratum.Wall, 0);
        });
        // A spiral of arcs with radii 8, 17, 27 and 37. The first three are half circles that take
        // x from 0 to 16, -18 and 36, each beginning where the last one ended.
        c.Place(() => c.Line("M0 0a8 8 0 0 1 16 0a17 17 0 0 1-34 0a27 27 0 0 1 54 0a37 37 0 0 1-60 29", bone, 10),
            (340, -70, 1.2f), (160, -130, .7f));
        c.Place(() => CaveProps.Bones(c), (420, Ground, .9f));
    }

    private static void MushroomGrotto(SKCanvas c, Stratum stratum)
    {
        c.Place(() => CaveProps.Vine(c, Go), (-390, Roof, 1.1f), (-150, Roof, .8f), (120, Roof, .7f), (350, Roof, 1));
        c.Place(() => CaveProps.Mushroom(c, 0xFF62E8DA), (-420, Ground, 2.5f), (150, Ground, .6f));
        c.Place(() => CaveProps.Mushroom(c, 0xFFFF9EC4), (430, Ground, 2.8f), (-150, Ground, .5f));
        // A thin veil of wall colour, 70 of 255, pushes the grotto into the background. It has to
        // come last, since it tints whatever is already on the canvas.
        c.DrawColor(stratum.Wall.WithAlpha(70), SKBlendMode.SrcOver);
    }

    private static void Springs(SKCanvas c, Stratum stratum)
    {
        // The fall starts 20 above the roof line and is 20 longer than the room is high: -270 +
        // 470 = 200, exactly the ground. Change both twenties together.
        c.Place(() => CaveProps.Falls(c, 0xFF8FE3FF, Ground - Roof + 20), (-350, Roof - 20, 1), (370, Roof - 20, 1));
        c.Place(() => CaveProps.Stalactites(c, stratum.Rubble), (-120, Roof + 20, .9f), (130, Roof + 20, .7f));
    }

    private static void IceCave(SKCanvas c, Stratum stratum)
    {
        c.Place(() => CaveProps.Stalactites(c, 0xFFD6F6FF),
            (-380, Roof + 20, 1.4f), (-140, Roof + 20, .9f), (110, Roof + 20, .8f), (370, Roof + 20, 1.5f));
        c.Place(() => c.Emboss("M-110 4Q-70-60-20-36 40-70 110 4Z", White, 5, 14), (-400, Ground, 1), (420, Ground, 1.2f));
        // Each flake is drawn at the origin; Strew moves the canvas to its place.
        c.Strew(new(-440, -160, 440, 120), 18, 6, () => c.Disc(0, 0, 7, White.WithAlpha(200), 0));
    }

    private static void Ruins(SKCanvas c, Stratum stratum)
    {
        var stone = stratum.Wall.Mix(White, .2f);
        c.At(0, 10, () =>
        {
            // A stroke of 44 on radius 170 makes a band from 148 to 192, and the runes, between
            // 159 and 181 from the centre, sit in its middle.
            c.DrawCircle(0, 0, 170, Pen.Stroke(stone, 44));
            for (var rune = 0; rune < 12; rune++)
            {
                // Triangles and diamonds alternate; twelve signs at 30 degrees fill the circle
                // evenly.
                var sign = rune % 2 == 0 ? "M-9-160L0-180 9-160Z" : "M0-181L8-170 0-159-8-170Z";
                c.At(0, 0, () => c.Line(sign, stratum.Mineral, 5), 1, rune * 30);
            }
        });
        c.Place(() => CaveProps.Column(c, stone, Ground - Roof), (-370, Ground, 1), (380, Ground, 1));
    }

    private static void CrystalHollow(SKCanvas c, Stratum stratum)
    {
        c.Place(() => CaveProps.Crystals(c, 0xFFFFB3D6), (-420, Ground + 10, 2), (430, Ground + 10, 2.3f));
        // Crystals grow upwards, so the inner At turns them by 180 degrees about their root to
        // hang from the roof. The spots given to Place hold only position and scale.
        c.Place(() => c.At(0, 0, () => CaveProps.Crystals(c, Diamond), degrees: 180),
            (-360, Roof, 1.1f), (110, Roof, .9f), (370, Roof, 1.2f));
    }

    private static void MagmaChamber(SKCanvas c, Stratum stratum)
    {
        // The heat rises from the ground and fades out at mid-height. It starts from gold with no
        // alpha, so only the opacity changes, and goes down first to stay behind the falls.
        c.Wash(new(-540, 0, 540, Ground), Gold.WithAlpha(0), Gold.WithAlpha(150));
        c.Place(() => CaveProps.Falls(c, 0xFFFFA63D, Ground - Roof + 20), (-390, Roof - 20, 1), (400, Roof - 20, 1));
        c.Place(() => CaveProps.Stalactites(c, stratum.Rubble), (-130, Roof + 20, 1), (120, Roof + 20, .8f));
        c.Strew(new(-440, -170, 440, 100), 20, 9, () => c.Disc(0, 0, 6, Gold, 0));
    }

    private static void StarCore(SKCanvas c, Stratum stratum)
    {
        c.Glow(0, 40, 330, Diamond.WithAlpha(120));
        // Both ellipses form one path, so they share one tilt and one stroke.
        var orbits = Outlines.Oval(0, 0, 330, 90) + Outlines.Oval(0, 0, 230, 56);
        c.At(0, 20, () => c.Line(orbits, White.WithAlpha(90), 5), degrees: -12);
        c.Strew(new(-450, -200, 450, 120), 26, 10, () => c.Sparkle(0, 0, 15, Paper));
        c.Place(() => TreasureDrawings.Shard(c, stratum.Mineral),
            (-380, -100, 1), (-140, -150, .55f), (150, -130, .7f), (390, -80, 1.1f));
    }
}
