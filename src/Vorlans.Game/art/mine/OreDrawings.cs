/*
 * Draws the ore of a floor, standing on the origin and reaching upwards. Draw paints what all ores
 * share and calls the stratum's own Ore delegate in between; Strata fills that delegate with
 * Nuggets, Cluster, Geode or Monolith. The first and third build on DrawBoulder, the other two end
 * with DrawBase. Everything should fit the sprite bounds set in MineArt, 160 to each side, 280 up
 * and 24 down.
 */
using Art.Backdrops;
using SkiaSharp;
using static Art.Palette;

namespace Art.Mines;

/// <summary>The four shapes that ore comes in.</summary>
internal static class OreDrawings
{
    /// <summary>
    /// The facets in DrawBoulder repeat corners of this outline, so a moved corner has to move
    /// there too.
    /// </summary>
    private const string Boulder = "M-124 0L-132-76-96-172-30-226 56-210 112-140 134-54 120 0Z";

    /// <summary>Whatever the mineral, ascendite sprouts at its foot: that is what the mine pays.</summary>
    public static void Draw(SKCanvas c, Stratum stratum)
    {
        c.Oval(0, 2, 150, 18, Ink.WithAlpha(70), 0);
        c.Glow(0, -126, 150, stratum.Mineral.WithAlpha(160));
        // Shadow and glow are already down, so the ore covers them; the ascendite comes after it
        // and stands in front.
        stratum.Ore(c, stratum);
        c.At(-104, 4, () => CaveProps.Prism(c, Ascendite), .55f, -22);
        c.At(-80, 6, () => CaveProps.Prism(c, Ascendite), .38f, 12);
        c.At(112, 6, () => CaveProps.Prism(c, Ascendite), .45f, 22);
        c.Sparkle(-92, -196, 20, White);
        c.Sparkle(108, -160, 14, White);
    }

    public static void Nuggets(SKCanvas c, Stratum stratum)
    {
        DrawBoulder(c, stratum);
        c.Line("M-108-112L-56-130-6-84 60-136 96-130M-6-84L10-26", stratum.Mineral.Shade(.85f), 9);
        // The nuggets cover the bends of the veins. Half of x serves as the tilt, so they fan
        // outwards: -26 degrees at x = -52, 28 at x = 56.
        foreach (var (x, y, scale) in new[] { (-52, -138, 1.15f), (56, -140, .9f), (0, -70, 1.3f), (8, -196, .7f), (80, -56, .7f) })
        {
            c.At(x, y, () => c.CutGem(
                "M-28-8L-12-26 16-24 30 0 16 24-18 22Z", "M-28-8L-12-26 16-24 8-8-12-4Z", "M30 0L16 24-18 22 10 10Z",
                stratum.Mineral, 5), scale, x / 2f);
        }
    }

    public static void Cluster(SKCanvas c, Stratum stratum)
    {
        // Listed from back to front: the leaning outer prisms, the tall middle one, then two small
        // ones before it.
        foreach (var (x, scale, lean) in new[] { (-46, 1.35f, -27), (48, 1.5f, 22), (0, 1.9f, -3), (-24, .95f, -14), (36, .85f, 16) })
        {
            c.At(x, -24, () => CaveProps.Prism(c, stratum.Mineral), scale, lean);
        }

        DrawBase(c, stratum);
    }

    public static void Geode(SKCanvas c, Stratum stratum)
    {
        DrawBoulder(c, stratum);
        c.At(0, -108, () =>
        {
            c.Shape(Outlines.Rosette(5, 92, 84), stratum.Mineral.Mix(White, .7f));
            c.Disc(0, 0, 74, stratum.Mineral.Shade(.45f), 4);
            for (var tooth = 0; tooth < 12; tooth++)
            {
                // Twelve teeth at 30 degrees close the ring. At radius 71 a step spans about 36.7,
                // so teeth 36 wide nearly touch, and their corners, 73.2 from the centre, stay
                // inside the disc of 74.
                c.At(0, 0, () => c.CutGem(
                    "M-18-71L0-38 18-71Z", "M-18-71L0-38V-71Z", "M9-71L0-38 18-71Z", stratum.Mineral, 3), degrees: tooth * 30);
            }

            c.At(0, 0, () => TreasureDrawings.Shard(c, stratum.Mineral), .9f);
        });
    }

    public static void Monolith(SKCanvas c, Stratum stratum)
    {
        c.At(-88, -100, () => TreasureDrawings.Shard(c, stratum.Mineral), .95f, -24);
        c.At(90, -90, () => TreasureDrawings.Shard(c, stratum.Mineral), .85f, 24);
        c.CutGem("M0-256L68-186 56-60 0-10-56-60-68-186Z", "M0-256V-206L-30-172-24-84-56-60-68-186Z",
            "M68-186L56-60 0-10V-56L24-84 30-172Z", stratum.Mineral, 7);
        c.Shape("M0-206L30-172 24-84 0-56-24-84-30-172Z", stratum.Mineral.Mix(White, .25f), 0);
        c.Glow(0, -136, 60, White.WithAlpha(170));
        c.Sparkle(0, -136, 32, White);
        DrawBase(c, stratum);
    }

    private static void DrawBoulder(SKCanvas c, Stratum stratum) => c.CutGem(
        Boulder, "M-132-76L-96-172-30-226 56-210 20-176-70-146-100-70Z", "M112-140L134-54 120 0H-60L70-36 90-110Z",
        stratum.Rubble, 7);

    /// <summary>
    /// Called last, because the rubble has to hide the feet of the crystals.
    /// </summary>
    private static void DrawBase(SKCanvas c, Stratum stratum) =>
        c.Emboss("M-126 2L-108-42-56-58-20-38 30-54 96-46 128 2Z", stratum.Rubble, 7, 16);
}
