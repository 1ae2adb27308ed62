/*
 * Draws the goblin over its sack and ends with three sparkles around it. DrawSack and DrawHead
 * paint in frames of their own, so the loot and the face move as units. IsCrystal leaves out the
 * glow and changes the sack's colour.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Monsters;

/// <summary>A crowned goblin running off with a sack that overflows with coins.</summary>
internal sealed record Goblin(SKColor Skin, SKColor Trim) : MonsterBody(Skin, Trim)
{
    protected override SKPoint Back => new(-28, -68);

    protected override void DrawBody(SKCanvas c, Stride stride)
    {
        if (!IsCrystal) c.Glow(-2, -52, 64, 0xCCFFF1A0);
        c.At(-28, -44, () => DrawSack(c), degrees: -5 * stride.Sway);
        Legs(c, stride, 6, 8, Skin);
        c.CelOval(6, -36, 20, 20, Trim);
        c.Line("M-11-29Q6-23 23-29", Ink, 5);
        c.Box(5, -32, 10, 10, 2, Gold, 3);
        c.Rod("M8-44L-4-38L-14-52", Skin, 6, 3.5f);
        c.At(14, -72, () => DrawHead(c), degrees: 3 * stride.Sway);
        c.Sparkle(52, -40, 9 + 5 * stride.Swing, White);
        // The opposite sign makes this sparkle shrink as the one before grows: at a Swing of .5
        // they measure 6.5 and 11.5.
        c.Sparkle(-50, -92, 9 - 5 * stride.Swing, White);
        c.Sparkle(46, -104, 7 + 4 * stride.Sway, White);
    }

    private void DrawSack(SKCanvas c)
    {
        // Two coins and the gem come before the sack, whose rim hides their lower parts; the last
        // coin lies on its front.
        DrawCoin(c, -8, -48);
        DrawCoin(c, -19, -35);
        c.CutGem("M-6-44H8L14-35L1-20L-12-35Z", "M-6-44H1L-3-35H-12Z", "M14-35L1-20L5-35Z", Diamond, 3.5f);
        c.Cel("M-22-30Q-4-24 14-30L12-20C34 0 28 28-4 28C-38 28-40-2-20-20Z", IsCrystal ? Dusk : Wood);
        c.Line("M-19-19Q-4-14 11-19", Ink, 4);
        DrawCoin(c, -10, 6);
    }

    private static void DrawCoin(SKCanvas c, float x, float y)
    {
        c.Disc(x, y, 12, Gold, 3.5f);
        c.Disc(x, y, 7, Gold.Shade(.85f), 0);
        // Subtracting half of the 3 by 10 size centres the bar on the coin.
        c.Box(x - 1.5f, y - 5, 3, 10, 1.5f, Paper, 0);
    }

    private void DrawHead(SKCanvas c)
    {
        c.Shape("M-20-8L-44-18Q-40 6-20 10ZM20-8L44-18Q40 6 20 10Z", Skin, 4.5f);
        c.CelOval(0, 0, 27, 24, Skin);
        Eyes(c, 5, -4, .85f, angry: true);
        c.Shape("M-10 8Q5 12 20 7Q16 19 5 19Q-6 19-10 8Z", White, 3);
        c.Line("M1 11V18M10 11V17", Ink, 2);
        Wear(c, 0, -24, .9f);
    }
}
