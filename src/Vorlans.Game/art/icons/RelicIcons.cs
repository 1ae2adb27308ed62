/*
 * Builds the table that turns a relic's type name into its icon. Relic is the shared frame: it
 * lays a halo in the given colour, lets one painter draw over it and puts a sparkle on top. The
 * painters add neither halo nor sparkle themselves. They work in coordinates around the origin,
 * with y growing downwards, and layer shapes from back to front, so the order of their calls
 * decides what hides what.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>Each relic is an artefact that hints at what it does, with a halo behind it.</summary>
internal static class RelicIcons
{
    /// <summary>
    /// A name entered twice would silently keep the later icon, because the index form overwrites
    /// instead of throwing. Sword and Pickaxe also take a colour, so a lambda fits them to the
    /// painter's signature.
    /// </summary>
    public static readonly Dictionary<string, Sprite> ByType = new()
    {
        ["MonsterGold"] = Relic(Gold, HuntersPurse),
        ["AttackDamage"] = Relic(Alarm, c => BattleDrawings.Sword(c, 0xFFFF6B7A)),
        ["AfkGold"] = Relic(Sky, MoonCharm),
        ["GoldenGoblinGold"] = Relic(Gold, GoblinHoard),
        ["BurningTime"] = Relic(Fire, EmberHourglass),
        ["GoldenGoblinCooldown"] = Relic(Go, GoblinHorn),
        ["BurningGold"] = Relic(Fire, MoltenCoin),
        ["BurningDamage"] = Relic(Fire, BurningAxe),
        ["BurningCooldown"] = Relic(Fire, Kindling),
        ["DungeonDamage"] = Relic(Ascendite, SlayersSeal),
        ["MineDamage"] = Relic(Ascendite, c => BattleDrawings.Pickaxe(c, Ascendite)),
    };

    private static Sprite Relic(SKColor halo, Action<SKCanvas> paint) => Icons.Of(c =>
    {
        c.Glow(0, 0, Icons.Size / 2, halo.WithAlpha(170));
        paint(c);
        c.Sparkle(-37, -36, 8, White);
    });

    private static void HuntersPurse(SKCanvas c)
    {
        // The coins go first so that the pouch, whose top edge is at y -12, hides their lower
        // parts. The flap later covers the tops of the two pale triangles, leaving their tips to
        // show down to y 25.
        c.Stamp(Icons.Gold, -11, -23, .46f, -14);
        c.Stamp(Icons.Gold, 14, -19, .42f, 16);
        c.Emboss("M-30-12H30C50 20 38 42 0 42S-50 20-30-12Z", Wood);
        c.Shape("M-20 6L-15 25-7 9ZM20 6L15 25 7 9Z", Paper, 4);
        c.Emboss("M-35-14H35Q34 12 0 13-34 12-35-14Z", 0xFFDDA05E, depth: 7);
        c.Disc(0, 9, 7, Gold, 4);
    }

    private static void MoonCharm(SKCanvas c)
    {
        c.Stamp(Icons.Gold, 12, -10, .6f);
        c.Emboss("M-8-40A41 41 0 1 0 41 8 34 34 0 1 1-8-40Z", 0xFFBFD4FF);
        c.Line("M-31 6Q-26 12-20 8", Ink, 4);
    }

    private static void GoblinHoard(SKCanvas c)
    {
        c.Emboss("M-13-20C-48-4-48 42-16 42H16C48 42 48-4 13-20L23-40Q10-34 0-41-10-34-23-40Z", Leaf.Mix(Go, .5f));
        c.Rod("M-15-20H15", Gold, 5, 4);
        c.Stamp(Icons.Goblin, 0, 13, .56f);
    }

    private static void EmberHourglass(SKCanvas c)
    {
        const string glass = "M-24-34H24C24-10 7-8 7 0S24 10 24 34H-24C-24 10-7 8-7 0S-24-10-24-34Z";
        c.Shape(glass, Paper, 0);
        // The fire is wider than the glass, so it is clipped to it. The ink line follows, or the
        // fire would cover its inner half.
        c.Within(glass, () => c.Shape("M-26-20H26L2 2V16L28 32H-28L-2 16V2Z", Fire, 0));
        c.Line(glass, Ink, 5);
        c.Emboss(Outlines.Box(-32, -43, 64, 13, 6) + Outlines.Box(-32, 30, 64, 13, 6), Gold, 5, 5);
    }

    private static void GoblinHorn(SKCanvas c)
    {
        const string horn = "M-42 2C-20 22 2 12 6-28L42-14C32 40-22 50-43 12Z";
        c.Emboss(horn, Gold);
        c.Within(horn, () => c.Rod("M-16 8L-20 40M2-2L28 22", Go, 7, 3.5f));
        c.Line(horn, Ink, Pen.Outline);
        // The mouth closes the gap between the horn's corners at (6,-28) and (42,-14): the middle
        // is about (24,-21) and the slope, 14 over 36, is about 21 degrees.
        c.At(24, -22, () =>
        {
            c.Oval(0, 0, 21, 11, TreasureDrawings.PaleGold, 5);
            c.Oval(0, 0, 13, 5, Ink, 0);
        }, degrees: 21);
    }

    private static void MoltenCoin(SKCanvas c)
    {
        c.Emboss(BattleDrawings.FlameOutline, Fire);
        c.Stamp(Icons.Gold, 0, 14, .6f, -10);
    }

    private static void BurningAxe(SKCanvas c) => c.At(0, 0, () =>
    {
        c.Rod("M0-36V42", Dusk, 8);
        foreach (var flip in new[] { false, true })
        {
            c.At(0, 0, () =>
            {
                c.Emboss("M4-22Q16-23 22-37C42-24 42 2 22 15Q16 1 4 0Z", Fire, depth: 6);
                c.Line("M25-26Q36-11 25 4", Gold, 5);
            }, flip: flip);
        }

        // Last, to hide where both blades meet the handle.
        c.Box(-7, -25, 14, 28, 4, Gold, 5);
    }, degrees: 24);

    private static void Kindling(SKCanvas c)
    {
        c.Stamp(Icons.Flame, 0, -12, .72f);
        foreach (var flip in new[] { false, true })
        {
            c.At(0, 26, () =>
            {
                c.Emboss(Outlines.Box(-36, -8, 72, 16, 7), Wood, 5, 6);
                // The cut end sits near one end of the log, so the mirrored pass shows it on the
                // opposite side.
                c.Oval(33, 0, 6, 8, Sand, 4);
            }, degrees: 15, flip: flip);
        }
    }

    private static void SlayersSeal(SKCanvas c)
    {
        c.Emboss("M-24 10L-32 41-18 36-8 44 0 18 8 44 18 36 32 41 24 10Z", Alarm, 5, 6);
        c.At(0, -8, () =>
        {
            c.Emboss(Outlines.Rosette(12, 37, 32), Ascendite, 5);
            c.At(0, 0, () => BattleDrawings.Skull(c, Paper), .55f);
        });
    }
}
