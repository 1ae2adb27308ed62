/*
 * Draws cave props stroke by stroke around a local origin, so a caller sets position, size and
 * mirroring through At, Place or Strew before calling in. Later strokes cover earlier ones, which
 * makes the order of calls inside a method its depth order, with any glow first. Standing props
 * reach mostly into negative y and hanging ones into positive y. Prism is the building block of
 * Crystals, while the other props are built directly from the Pen and Relief strokes.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Backdrops;

/// <summary>Things found under ground, in the mine and the dungeon alike. Each stands on, or hangs from, the origin.</summary>
internal static class CaveProps
{
    public static void Crystals(SKCanvas c, SKColor color)
    {
        c.Glow(0, -50, 130, color.WithAlpha(130));
        c.At(-26, 0, () => Prism(c, color), .66f, -28);
        c.At(28, 0, () => Prism(c, color), .78f, 24);
        // The upright prism comes last so that it overlaps the feet of the two leaning ones.
        Prism(c, color);
    }

    public static void Prism(SKCanvas c, SKColor color) =>
        c.CutGem("M-16 0L-24-88 0-120 24-88 16 0Z", "M-16 0L-24-88 0-120-7-84-5 0Z", "M16 0L24-88 0-120 10-84 7 0Z", color, 5);

    public static void Mushroom(SKCanvas c, SKColor color)
    {
        c.Glow(0, -80, 120, color.WithAlpha(130));
        c.Emboss("M-16 0Q-6-36-12-70H12Q12-36 20 0Z", Paper, 5);
        c.Emboss("M-58-68C-56-138 56-138 58-68Q0-52-58-68Z", color, 5, 12);
        foreach (var (x, y, radius) in new[] { (-26, -88, 9), (6, -102, 7), (28, -82, 8) }) c.Disc(x, y, radius, Paper, 0);
    }

    public static void Stalactites(SKCanvas c, SKColor color) =>
        c.Emboss("M-70-10L-48 70-28 16-4 124 22 20 42 58 66-10Z", color, 5, 12);

    public static void Boulders(SKCanvas c, SKColor color)
    {
        c.Emboss("M-54 0L-48-42-14-64 26-50 42 0Z", color, 5, 14);
        c.Emboss("M16 0L24-26 52-32 70 0Z", color, 5);
    }

    public static void Vine(SKCanvas c, SKColor color)
    {
        c.Rod("M0-10C20 50-20 100 4 170", color.Shade(.75f), 6, 3);
        for (var leaf = 0; leaf < 5; leaf++)
        {
            c.At(1, 20 + leaf * 36, () => c.Shape("M0 0Q24-14 38 14 10 24 0 0Z", color, 4), flip: leaf % 2 == 0);
        }
    }

    public static void Chain(SKCanvas c, int links)
    {
        // Upright links are 34 apart and reach 15 either way from their centres, which leaves a
        // gap of 4 between neighbours.
        for (var link = 0; link < links; link++) c.Rod(Outlines.Oval(0, link * 34, 9, 15), Grey, 5, 3);
        // Edge-on links bridge those gaps, so there is one fewer. The first runs from y 8 to 26,
        // over the foot of link 0 (15) and the top of link 1 (19).
        for (var link = 1; link < links; link++) c.Rod(FormattableString.Invariant($"M0 {link * 34 - 26}v18"), Steel, 5, 3);
    }

    public static void Lantern(SKCanvas c, SKColor light)
    {
        c.Glow(0, 70, 190, light.WithAlpha(150));
        c.Line("M0 0V40", Ink, 5);
        c.Shape("M-20 48H20L16 94H-16Z", light.Mix(White, .4f), 5);
        c.Oval(0, 73, 7, 12, White, 0);
        // Cap and foot are one path, drawn last to hide the ends of the cord and the glass.
        c.Shape("M-25 50L-10 34H10L25 50ZM-19 92H19V101H-19Z", Dusk, 5);
    }

    public static void Brazier(SKCanvas c, SKColor fire)
    {
        c.Glow(0, -60, 240, fire.WithAlpha(150));
        c.At(0, -76, () => BattleDrawings.Flame(c, fire, fire.Mix(Paper, .6f)));
        // The stem and bowl follow the flame, so they cover whatever part of it reaches down into
        // them.
        c.Emboss("M-9-20H9L14 16 0 34-14 16Z", Dusk, 5);
        c.Emboss("M-46-46H46Q40-12 0-12T-46-46Z", Dusk, 5);
        c.Box(-52, -52, 104, 13, 6, Gold, 5);
    }

    /// <summary>Water or lava that falls from the origin and foams where it lands.</summary>
    public static void Falls(SKCanvas c, SKColor color, float height)
    {
        var foam = color.Mix(White, .6f);
        c.Glow(0, height - 40, 170, color.WithAlpha(150));
        c.Box(-44, 0, 88, height, 0, color, 0);
        // The limit keeps a streak's end at least 6 above the landing. A height of 300 gives five,
        // the last from 184 to 270, and a height of 92 or less gives none. The remainder scatters
        // them sideways: x is -38, -1, -34, 3, -30.
        for (var streak = 0; streak < height / 46 - 2; streak++) c.Box(streak * 37 % 70 - 38, streak * 46, 7, 86, 4, foam, 0);
        for (var puff = -2; puff <= 2; puff++) c.Disc(puff * 27, height - 6, 32 - 6 * Math.Abs(puff), foam, 0);
    }

    public static void Bones(SKCanvas c)
    {
        foreach (var lean in new[] { -14, 14 })
        {
            // The .1 long segments are dots that the round caps swell into knobs. Being in one
            // path with the shaft, they share its ink outline without a seam.
            c.At(0, -16, () => c.Rod("M-58 0H58M-62-6h.1M-62 6h.1M62-6h.1M62 6h.1", Paper, 11, 4), degrees: lean);
        }

        c.At(0, -28, () => BattleDrawings.Skull(c, Paper), .7f, -12);
    }

    /// <summary>A fluted column, 100 wide.</summary>
    public static void Column(SKCanvas c, SKColor stone, float height)
    {
        c.Emboss(Outlines.Box(-42, -height, 84, height, 2), stone, 5, 26);
        // Three flutes, 16 clear of the slabs at either end. Their length is height - 120, so the
        // height must exceed 120.
        for (var x = -22; x <= 14; x += 18) c.Box(x - 2, 60 - height, 5, height - 120, 3, stone.Shade(.8f), 0);
        foreach (var y in new[] { -height, -44 })
        {
            c.Emboss(Outlines.Box(-52, y, 104, 44, 8), stone.Mix(White, .15f), 5, 12);
        }
    }
}
