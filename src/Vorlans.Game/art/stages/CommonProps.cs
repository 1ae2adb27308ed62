/*
 * Builds props in the colours and numbers a theme asks for, and draws small motifs that themes
 * place themselves. A factory returns a Prop whose lambda keeps the colours and runs later, once a
 * place is found. Props stand on the origin and rise into negative y, save the pools, which are
 * centred on it. The layout keeps props apart by the width and height stated here, so a drawing
 * that outgrows them can overlap its neighbours.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art.Scenery;

/// <summary>Scenery that several themes use in colours of their own.</summary>
internal static class CommonProps
{
    private const string PoolShape = "M-78-6C-84-40-30-48-4-38C30-52 86-34 78 0C86 36 30 46 0 38C-40 48-86 30-78-6Z";

    /// <summary>
    /// The lambda captures its colour, so each call gives a Prop unequal to the last. The layout
    /// therefore treats two calls as two kinds, which keep further apart than props of one kind.
    /// </summary>
    public static Prop Rocks(Zone zone, int count, SKColor stone) => new(zone, count, 84, 50, c =>
    {
        c.Cel("M-36 0L-32-28L-12-46L14-42L30-18L28 2Q-4 8-36 0Z", stone);
        c.Line("M-22-26L-10-36L6-34", White.WithAlpha(110), 5);
        c.Cel("M14 6L18-12L32-16L42-4L40 7Z", stone);
    });

    public static Prop Bushes(int count, SKColor leaves, SKColor berries) => new(Zone.Land, count, 96, 60, c =>
    {
        c.Cel("M-32 2C-56 2-52-32-30-30C-28-62 14-64 20-38C48-44 58 2 32 2Z", leaves);
        c.Line("M-18-36Q-14-46-4-46", White.WithAlpha(90), 5);
        // Each h.1 is a line of almost no length, so the stroke's width alone sets the size of a
        // berry.
        c.Line("M-26-14h.1M2-26h.1M24-16h.1", berries, 10);
    });

    public static Prop Trees(Zone zone, int count, SKColor leaves, SKColor fruit) => new(zone, count, 144, 168, c =>
    {
        c.Cel("M-12-60H12Q10-14 22 2Q0 8-22 2Q-10-14-12-60Z", Wood);
        c.Cel("M-38-46C-80-42-84-100-50-108C-54-160 4-178 26-148C54-152 66-126 56-106C84-92 74-40 36-47Q0-32-38-46Z", leaves);
        c.Line("M-34-116Q-30-142-6-146", White.WithAlpha(90), 8);
        c.Line("M-22-84q10 10 22 2M18-108q9 8 19 1", leaves.Shade(.8f), 5);
        c.Line("M-42-78h.1M4-120h.1M34-76h.1", fruit, 13);
    });

    public static Prop Pines(Zone zone, int count, SKColor needles, SKColor tips) => new(zone, count, 124, 190, c =>
    {
        c.Box(-10, -34, 20, 36, 5, Wood.Shade(.8f), 5);
        // Tiers go from the lowest to the highest, so that each overlaps the one below. The top
        // one ends at -116 - 104 * .66, about -185, within the height of 190.
        foreach (var (y, scale) in (ReadOnlySpan<(float, float)>)[(-26, 1), (-72, .82f), (-116, .66f)])
        {
            c.At(0, y, () =>
            {
                // Dividing by the scale keeps the outline at 5 on every tier: 5 / .66 is about
                // 7.6, which shrinks back to 5.
                c.Shape("M0-104Q24-44 60-6Q44 4 30-2Q16 10 0 2Q-16 10-30-2Q-44 4-60-6Q-24-44 0-104Z", needles, 5 / scale);
                c.Shape("M0-96Q-20-50-38-27Q-26-20-18-29Q-8-16 2-28Q14-20 20-34Q26-30 31-36Q14-62 0-96Z", tips, 0);
            }, scale);
        }
    });

    /// <summary>
    /// The crown is drawn last, over the bark and in the tree's own coordinates; null leaves the
    /// tree bare.
    /// </summary>
    public static Prop DeadTrees(Zone zone, int count, SKColor bark, Action<SKCanvas>? crown = null) => new(zone, count, 124, 164, c =>
    {
        c.Rod("M-2-66Q-40-76-48-116M-34-88L-56-84M4-92Q38-98 48-134M34-108L54-102M0-100Q-14-130-4-156", bark, 8);
        c.Cel("M-26 2Q-6-14-12-56Q-14-84-6-106H9Q14-70 12-50Q10-14 28 2Q0 8-26 2Z", bark);
        c.Oval(0, -48, 4.5f, 9, Ink, 0);
        crown?.Invoke(c);
    });

    public static Prop Crystals(Zone zone, int count, SKColor color) => new(zone, count, 76, 90, c =>
    {
        c.Glow(0, -32, 62, color.WithAlpha(110));
        c.At(-12, 0, () => DrawShard(c, color), .62f, -26);
        c.At(0, 0, () => DrawShard(c, color));
        c.At(14, 4, () => DrawShard(c, color), .5f, 28);
    });

    public static Prop Columns(int count, SKColor stone) => new(Zone.Land, count, 66, 116, c =>
    {
        c.Cel("M-20-10V-92L-8-108L2-96L20-112V-10Z", stone);
        c.Line("M-8-24V-84M7-24V-80", stone.Shade(.78f), 4);
        // The plinth spans -16 to 2 and hides the shaft's foot at -10.
        c.Box(-29, -16, 58, 18, 5, stone, 5);
    });

    public static Prop Pools(int count, SKColor rim, SKColor water, Action<SKCanvas> floating) => new(Zone.Land, count, 176, 100, c =>
    {
        c.At(0, 0, () => c.Shape(PoolShape, rim, 0), 1.12f);
        c.Shape(PoolShape, water.Shade(.82f), 0);
        // Smaller and 5 lower, this leaves the darker water showing under the upper edge. For an
        // edge 40 from the centre the gap is 40 - 36 + 5 = 9 above, and nothing below.
        c.At(0, 5, () => c.Shape(PoolShape, water, 0), .9f);
        c.Line("M-52-8H-26M-14-8H-8M14 20H42", White.WithAlpha(140), 5);
        floating(c);
    })
    { IsFlat = true };

    public static void DrawShard(SKCanvas c, SKColor color)
    {
        c.Shape("M-11 0L-18-60L0-88L18-60L11 0Z", color);
        c.Shape("M-8-3L-14-59L0-81V-3Z", White.WithAlpha(120), 0);
    }

    public static void DrawLilyPad(SKCanvas c)
    {
        c.Shape("M0 0L24-6C14-20-26-16-26 0C-26 16 18 18 25 4Z", 0xFF7CCB5B, 4);
        c.Shape("M-8-2L-19-13L-11-12L-8-22L-3-12L5-14Z", 0xFFFFB8D6, 3);
    }

    public static void DrawTuft(SKCanvas c, SKColor color) => c.Line("M-9 0Q-10-7-15-12M0 0V-18M9 0Q10-7 15-12", color, 4.5f);

    public static void DrawRipple(SKCanvas c, SKColor color) => c.Line("M-22 0Q-11 9 0 0Q11 9 22 0", color, 5);

    public static void DrawPebbles(SKCanvas c, SKColor color)
    {
        c.Oval(0, 0, 10, 6, color, 0);
        c.Oval(15, 7, 5, 3.5f, color, 0);
    }

    public static void DrawSkull(SKCanvas c)
    {
        c.Cel("M-18-18C-20-44 20-44 18-18Q18-10 10-9V0H-10V-9Q-18-10-18-18Z", Paper);
        c.Line("M-7-20h.1M7-20h.1", Ink, 9);
        c.Line("M-3-6V0M4-6V0", Ink, 2.5f);
    }

    public static void DrawBrazier(SKCanvas c, SKColor flame)
    {
        c.Glow(0, -50, 44, flame.WithAlpha(150));
        c.Shape("M-12-34Q-22-50-8-60Q-2-66 0-78Q24-54 12-34Z", flame, 4);
        c.Shape("M-5-36Q-8-46 1-54Q10-44 5-36Z", Paper, 0);
        // The bowl comes last, because its rim at -36 must cover the foot of the flame at -34.
        c.Shape("M-19-36H19Q16-22 5-20V-6L13 0H-13L-5-6V-20Q-16-22-19-36Z", Dusk, 4.5f);
    }

    /// <summary>Draws something, and its mirror image on the other side of the origin.</summary>
    public static void Pair(SKCanvas c, float x, float y, Action draw, float scale = 1)
    {
        // The drawing runs twice, so it should give the same result both times. With x at 0 the
        // two halves meet at the origin, as a palm's leaves do.
        c.At(x, y, draw, scale);
        c.At(-x, y, draw, scale, flip: true);
    }
}
