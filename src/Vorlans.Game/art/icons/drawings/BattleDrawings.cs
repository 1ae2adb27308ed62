/*
 * Draws the figures and gear of battle as vector shapes around the origin. Each method paints
 * straight onto the canvas it is given and keeps no state, so icons can use it whole or place it,
 * scaled and turned, inside a larger drawing. Shapes go from back to front, and later ones often
 * hide the rough ends of earlier ones. Several methods take a colour, which lets one drawing serve
 * several icons.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

internal static class BattleDrawings
{
    /// <summary>
    /// Outlines kept apart from their drawings so that others can reuse them, as the molten coin
    /// does with the flame. A change here reaches those too.
    /// </summary>
    public const string
        FlameOutline = "M2-44C8-26 20-24 22-10Q28-14 29-22C48 10 32 43 0 43S-46 12-26-16Q-23-8-18-6C-22-24-10-36 2-44Z",
        HeartOutline = "M0 39C-62-2-38-56 0-22 38-56 62-2 0 39Z",
        SkullOutline = "M-20 22C-48 12-44-40 0-40S48 12 20 22V33Q20 40 13 40H-13Q-20 40-20 33Z",
        SlimeOutline = "M-41 20C-42-14-22-32 0-32S42-14 41 20Q40 34 24 34H-24Q-40 34-41 20Z";

    public static readonly SKColor SoulLight = 0xFF8DF5E0;

    public static void Flame(SKCanvas c) => Flame(c, Fire, Gold);

    public static void Flame(SKCanvas c, SKColor outer, SKColor inner)
    {
        c.Emboss(FlameOutline, outer);
        c.Shape("M1-10C6 2 19 8 19 21 19 42-19 42-19 21Q-19 13-13 6L-8 13Q-8-2 1-10Z", inner, 0);
        c.Oval(0, 27, 8, 9, Paper, 0);
    }

    public static void Soul(SKCanvas c)
    {
        c.Emboss("M14-44C6-30 34-18 34 10A34 33 0 0 1-34 12Q-35-6-25-20L-19-11C-18-28-4-41 14-44Z", SoulLight);
        c.Oval(0, 14, 21, 19, White.WithAlpha(170), 0);
        c.Oval(-11, 10, 5, 8, Ink, 0);
        c.Oval(11, 10, 5, 8, Ink, 0);
        c.Oval(0, 25, 3.5f, 4, Ink, 0);
    }

    public static void Goblin(SKCanvas c)
    {
        // Ears and tuft come before the head, which covers their inner ends: the ears start at x
        // 20 while the head reaches 30, and the tuft's base at y -24 lies below the head's top at
        // about -28.
        foreach (var flip in new[] { false, true })
        {
            c.At(0, 0, () =>
            {
                c.Shape("M20-12L44-27Q46 4 26 13Z", Gold, 5);
                c.Shape("M29-7L39-14Q38 0 30 4Z", TreasureDrawings.Amber, 0);
            }, flip: flip);
        }

        c.Shape("M-10-24L-9-39-1-31 8-43 11-24Z", Fire, 5);
        c.Emboss("M-30 2C-30-38 30-38 30 2Q32 38 0 39-32 38-30 2Z", Gold);
        foreach (var x in new[] { -12, 12 })
        {
            c.Oval(x, -2, 8.5f, 9, White, 3.5f);
            // Both pupils shift the same way, to -10.5 and 13.5, so the eyes look in one direction
            // instead of crossing.
            c.Disc(x + 1.5f, -1, 4, Ink, 0);
        }

        c.Line("M-21-15L-6-10M21-15L6-10", Ink, 4.5f);
        c.Shape("M-18 14Q0 20 18 14 14 30 0 30T-18 14Z", Ink, 3);
        c.Shape("M-13 16L-9 24-5 18ZM13 16L9 24 5 18Z", White, 0);
    }

    public static void DungeonGate(SKCanvas c)
    {
        const string opening = "M-22 38V-2A22 22 0 0 1 22-2V38Z";
        c.Emboss("M-40 38V-2A40 40 0 0 1 40-2V38Z", Grey);
        c.Line("M-40 18H-22M40 18H22M-40-3H-22M40-3H22M-30-28L-16-16M30-28L16-16", Ink, 4);
        c.Shape(opening, Ink, 4);
        // Clipped to the doorway so that no light falls on the stone. The centre at y 42 is below
        // the opening's foot at 38, so the glow rises from the ground.
        c.Within(opening, () => c.Glow(0, 42, 40, Ascendite));
        c.Shape("M-15 0L-4 5Q-13 12-15 0ZM15 0L4 5Q13 12 15 0Z", Gold, 0);
        c.Emboss("M-11-44H11L7-21H-7Z", Steel, 5, 5);
        c.Box(-44, 35, 88, 9, 4, Grey.Shade(.8f), 5);
    }

    /// <summary>
    /// Drawn upright and then turned as a whole, which keeps the coordinates symmetrical. The gold
    /// band is last because it hides the crossing of handle and head.
    /// </summary>
    public static void Pickaxe(SKCanvas c, SKColor head) => c.At(0, 0, () =>
    {
        c.Rod("M0-36V44", Wood, 9, 5.5f);
        c.Line("M0 28V44", Wood.Shade(.7f), 9);
        c.Emboss("M-44-4Q-32-39 0-39T44-4Q22-16 0-15-22-16-44-4Z", head, depth: 7);
        c.Box(-8, -42, 16, 31, 4, Gold, 5);
    }, degrees: 38);

    public static void Sword(SKCanvas c, SKColor blade) => c.At(0, 0, () =>
    {
        c.Rod("M0 22V44", Wood, 8);
        // The first path is the whole blade and the next two are facets sharing its edges, so a
        // change of length or width has to be made in all three. Turned by 45 degrees, the tip at
        // y -58 lands near (41,-41).
        c.CutGem("M-12 20V-40L0-58 12-40V20Z", "M-12 20V-40L0-58V20Z", "M12 20V-40L7-46V20Z", blade);
        c.Rod("M-20 21H20", Gold, 8);
        c.Disc(0, 47, 8, Gold, 5);
        c.Disc(0, 21, 6, Alarm, 4);
    }, degrees: 45);

    public static void Heart(SKCanvas c)
    {
        c.Emboss(HeartOutline, 0xFFFF5A6E);
        c.Line("M-26-10Q-25-20-16-19", White, 5);
    }

    public static void Altar(SKCanvas c)
    {
        // At .66 the flame's foot reaches y 11, just behind the rim drawn later from 1 to 11, so
        // the fire seems to rise out of the bowl.
        c.At(0, -17, () => Flame(c, 0xFF45CFCB, SoulLight), .66f);
        c.Shape("M-12 22H12L16 36H-16Z", Dusk);
        c.Emboss("M-35 6H35Q30 27 0 27T-35 6Z", Grey);
        c.Box(-40, 1, 80, 10, 5, Gold, 5);
        c.Box(-27, 35, 54, 10, 4, Grey, 5);
    }

    public static void Skull(SKCanvas c, SKColor bone)
    {
        c.Emboss(SkullOutline, bone);
        c.Oval(-15, -2, 10, 11, Ink, 0);
        c.Oval(15, -2, 10, 11, Ink, 0);
        c.Shape("M0 10L5 19H-5Z", Ink, 2);
        c.Line("M-7 29V39M7 29V39", Ink, 4);
    }

    public static void Slime(SKCanvas c, SKColor color)
    {
        c.Emboss(SlimeOutline, color);
        foreach (var x in new[] { -14, 14 })
        {
            c.Disc(x, 0, 9.5f, White, 4);
            c.Disc(x + 1, 1, 4, Ink, 0);
        }

        c.Line("M-6 20Q0 15 6 20", Ink, 4);
    }

    public static void Flag(SKCanvas c)
    {
        c.Emboss("M-42 40Q-38 22-18 22T8 40Z", Go, depth: 7);
        c.Emboss("M-18-37Q-4-44 8-36T38-34L29-19 38-2Q22 3 8-5T-18-5Z", Fire);
        // After the cloth and the mound, so that it covers the cloth's left edge and its foot
        // stands in front of the hill.
        c.Rod("M-19-39V27", Wood, 6);
    }

    public static void Moon(SKCanvas c)
    {
        c.Emboss("M-2-41A41 41 0 1 0 40 12 33 33 0 0 1-2-41Z", 0xFFBFD4FF);
        c.At(22, -22, () => c.Shape(Outlines.Rosette(4, 17, 7), Gold, 4));
    }
}
