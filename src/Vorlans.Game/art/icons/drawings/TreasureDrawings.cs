/*
 * Draws currencies, gems and prizes around the origin, and holds two gold tones that other
 * drawings borrow. Coins are built from a raised disc with a sunken middle, gems from an outline
 * with facets and a lighter table on top. The facets are separate paths that repeat the outline's
 * corners, so a gem's shape has to be changed in each of them.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

internal static class TreasureDrawings
{
    public static readonly SKColor Amber = 0xFFE8962A, PaleGold = 0xFFFFEDA8;

    public static void Coin(SKCanvas c)
    {
        c.EmbossDisc(0, 0, 41, Gold);
        c.Disc(0, 0, 27, Amber, 0);
        // The lighter disc is shifted by (2,4) and clipped to the same circle, which leaves a
        // darker crescent at the upper left and makes the middle look sunken.
        c.Within(Outlines.Oval(0, 0, 27, 27), () => c.Disc(2, 4, 27, Amber.Mix(Gold, .5f), 0));
        c.Shape("M-17-14H-6L0 4 6-14H17L6 18H-6Z", PaleGold, 0);
        c.Sparkle(-24, -25, 11, White);
    }

    public static void GuildCoin(SKCanvas c)
    {
        SKColor jade = 0xFF4FD8B8;
        // Eight points lie 45 degrees apart, so 22.5 turns the rosette by half a step.
        c.At(0, 0, () => c.Emboss(Outlines.Rosette(8, 44), jade), degrees: 22.5f);
        c.Disc(0, 0, 28, jade.Shade(.62f), 0);
        c.At(0, 1, () => c.Emboss(MenuDrawings.Shield, Paper, 0, 14), .47f);
        c.Sparkle(-24, -25, 10, White);
    }

    public static void AscenditeShard(SKCanvas c) => Shard(c, Ascendite);

    public static void Shard(SKCanvas c, SKColor color)
    {
        c.CutGem("M0-44L29-19 24 21 0 44-24 21-29-19Z", "M0-44L0-24-12-12-10 14-24 21-29-19Z",
            "M29-19L24 21 0 44V24L10 14 12-12Z", color);
        // The table's corners, such as (-12,-12) and (-10,14), are also the inner corners of the
        // facets; moving one alone would open a gap or an overlap.
        c.Shape("M0-24L12-12 10 14 0 24-10 14-12-12Z", color.Mix(White, .25f), 0);
        c.Sparkle(-11, -15, 11, White);
    }

    public static void Brilliant(SKCanvas c)
    {
        c.CutGem(
            "M-24-32H24L44-8 0 40-44-8Z", "M-24-32L-17-8H-44ZM0-32L17-8H-17Z", "M17-8H44L0 40ZM0-32H24L17-8Z", Diamond);
        c.Shape("M-17-8H17L0 35Z", Diamond.Mix(White, .28f), 0);
        c.Sparkle(-19, -17, 12, White);
    }

    public static void Trophy(SKCanvas c)
    {
        // The handles end at x -16 and 16, inside the cup, which is drawn later and hides those
        // ends.
        c.Rod("M-24-28H-37Q-38-3-16 0M24-28H37Q38-3 16 0", Amber, 5);
        c.Shape("M-6 8H6L9 28H-9Z", Amber);
        c.Emboss("M-27-40H27V-20C27 2 14 13 0 13S-27 2-27-20Z", Gold);
        c.Emboss(Outlines.Box(-24, 26, 48, 17, 5), Wood, depth: 7);
        c.At(0, -16, () => c.Shape(Outlines.Rosette(5, 14, 7), White, 0));
    }

    public static void Star(SKCanvas c) => c.At(0, 3, () => c.Emboss(Outlines.Rosette(5, 45, 24), Gold));

    public static void Crown(SKCanvas c)
    {
        c.Emboss("M-32 24L-38-18-17-2 0-30 17-2 38-18 32 24Z", Gold);
        c.Emboss(Outlines.Box(-35, 21, 70, 15, 6), Amber, depth: 6);
        // Each bead sits 2 above a tip of the crown's path, so it has to move with that tip.
        foreach (var (x, y) in new[] { (-37, -20), (0, -32), (37, -20) }) c.Disc(x, y, 7, PaleGold, 5);
        c.Shape("M0-5L8 5 0 15-8 5Z", Alarm, 4);
    }

    public static void Backpack(SKCanvas c)
    {
        // From the back forwards: handle, side pockets, body, flap, buckle. The body hides the
        // inner parts of the pockets, which are one wide box.
        c.Rod("M-12-28Q-12-40 0-40T12-28", Wood.Shade(.75f), 4);
        c.Emboss(Outlines.Box(-43, 4, 86, 30, 9), Wood.Shade(.75f));
        c.Emboss(Outlines.Box(-32, -28, 64, 70, 16), Wood);
        c.Emboss("M-34-14Q-34-30-18-30H18Q34-30 34-14V-6Q34 10 0 12-34 10-34-6Z", 0xFFDDA05E);
        c.Box(-9, 1, 18, 20, 5, Gold, 5);
    }
}
