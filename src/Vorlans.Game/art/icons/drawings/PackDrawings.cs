/*
 * Makes a set of pack pictures from one currency icon. Of wraps each given holder in its own
 * sprite with a glow, a ground shadow and sparkles, and the holder draws the container and stamps
 * the currency into it. Most containers are drawn in two goes, with a Pile between back and front,
 * so that the front hides the lower coins and the pack looks full.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>Ever larger holders of a currency, each filled with that currency's own icon.</summary>
internal static class PackDrawings
{
    private const float Size = 200;

    /// <summary>
    /// The result keeps the order of the holders, so position in the array matches position in the
    /// call; no holders give an empty array.
    /// </summary>
    public static Sprite[] Of(Sprite currency, SKColor glow, params Action<SKCanvas, Sprite>[] holders) =>
    [
        .. holders.Select(holder => new Sprite(Size, Size, c =>
        {
            c.Glow(0, 0, Size / 2, glow.WithAlpha(130));
            c.Oval(0, 76, 80, 13, Ink.WithAlpha(45), 0);
            holder(c, currency);
            c.Sparkle(-76, -52, 13, White);
            c.Sparkle(74, -68, 10, White);
        })),
    ];

    public static void Pair(SKCanvas c, Sprite currency)
    {
        c.Stamp(currency, -14, 18, 1.25f, -8);
        c.Stamp(currency, 46, 50, .7f, 16);
    }

    public static void Heap(SKCanvas c, Sprite currency) => c.At(0, 50, () => Pile(c, currency, 3, 50, .78f));

    public static void Sack(SKCanvas c, Sprite currency)
    {
        SKColor cloth = 0xFFDDA05E;
        c.Oval(0, -46, 46, 13, cloth.Shade(.55f));
        // Between the dark opening and the cloth, whose front then covers the pile's lower part.
        c.At(0, -44, () => Pile(c, currency, 2, 36, .56f));
        c.Emboss("M-30-18C-84 14-80 78-30 78H30C80 78 84 14 30-18L48-46Q24-32 0-36-24-32-48-46Z", cloth, depth: 16);
        c.Rod("M-32-17Q0-8 32-17M14-12Q30-2 28 12", Alarm, 7, 4);
        c.Stamp(currency, -4, 34, .58f);
        c.Stamp(currency, 66, 62, .52f, 18);
    }

    public static void Chest(SKCanvas c, Sprite currency) => Chest(c, currency, Wood);

    public static void Hoard(SKCanvas c, Sprite currency)
    {
        c.At(0, -2, () => Chest(c, currency, Alarm));
        c.Stamp(Icons.Crown, 0, -66, .6f);
        foreach (var (x, y) in new[] { (-70, 40), (70, 40), (-72, 68), (72, 68), (-36, 70), (36, 70), (0, 72) })
        {
            // The lean follows the position: x -70 gives -17.5 degrees and x 70 gives 17.5, so the
            // coins fan outwards. The middle one is last and lies on top.
            c.Stamp(currency, x, y, .52f, x / 4f);
        }
    }

    public static void Cart(SKCanvas c, Sprite currency)
    {
        c.At(0, -6, () => Pile(c, currency, 4, 33, .58f));
        c.Emboss("M-76 2H76L62 62H-62Z", 0xFF8E9BBA, depth: 14);
        c.Emboss(Outlines.Box(-84, -4, 168, 18, 7), Steel);
        c.Line("M-54 28h.1M-18 28h.1M18 28h.1M54 28h.1", Night, 7);
        foreach (var x in new[] { -38, 38 })
        {
            c.EmbossDisc(x, 64, 19, Dusk);
            c.Disc(x, 64, 6, Gold, 4);
        }
    }

    /// <summary>
    /// Lid, dark inside, coins, then front: any other order would put the coins before the box or
    /// behind the lid.
    /// </summary>
    private static void Chest(SKCanvas c, Sprite currency, SKColor wood)
    {
        c.Emboss("M-66 10L-76-44Q-74-72-44-72H44Q74-72 76-44L66 10Z", Gold);
        c.Shape("M-55 10L-63-42Q-62-59-42-59H42Q62-59 63-42L55 10Z", wood.Shade(.55f), 4);
        c.At(0, 6, () => Pile(c, currency, 4, 31, .54f));
        c.Emboss(Outlines.Box(-72, 12, 144, 66, 8), wood, depth: 14);
        c.Line("M-70 50H70", wood.Shade(.65f), 4);
        c.Emboss(Outlines.Box(-74, 12, 20, 66, 5) + Outlines.Box(54, 12, 20, 66, 5), Gold, 5, 6);
        c.Emboss(Outlines.Box(-78, 10, 156, 17, 6), Gold, 5, 6);
        c.Emboss("M-15 16H15V42L0 54-15 42Z", Gold, 5, 6);
        c.Line("M0 29V38", Ink, 7);
    }

    /// <summary>A pyramid on the origin, drawn from its top so that each row overlaps the one behind.</summary>
    private static void Pile(SKCanvas c, Sprite currency, int rows, float step, float scale)
    {
        for (var row = 0; row < rows; row++)
        {
            for (var place = 0; place <= row; place++)
            {
                // Dividing by 2f keeps the halves that centre odd rows. With 3 rows and a step of
                // 50, the tops of the columns are x 0, then -25 and 25, then -50, 0 and 50, at y
                // -66, -33 and 0. Six coins are drawn in all; zero rows draw none.
                var x = (place - row / 2f) * step;
                c.Stamp(currency, x, (row + 1 - rows) * step * .66f, scale, x / 3 + (row % 2 == 0 ? -6 : 6));
            }
        }
    }
}
