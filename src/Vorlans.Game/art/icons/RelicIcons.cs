using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>Each relic is an artefact that hints at what it does, with a halo behind it.</summary>
internal static class RelicIcons
{
    public static readonly Dictionary<string, Sprite> ByType = new()
    {
        ["MonsterGold"] = Relic(Gold, SlimeIdol),
        ["AttackDamage"] = Relic(Alarm, c => BattleDrawings.Sword(c, 0xFFFF6B7A)),
        ["AfkGold"] = Relic(Sky, MoonCharm),
        ["GoldenGoblinGold"] = Relic(Gold, GoblinPurse),
        ["BurningTime"] = Relic(Fire, EmberHourglass),
        ["GoldenGoblinCooldown"] = Relic(Go, GoblinHorn),
        ["BurningGold"] = Relic(Fire, BurningChalice),
        ["BurningDamage"] = Relic(Fire, BurningAxe),
        ["BurningCooldown"] = Relic(Fire, PhoenixFeather),
        ["DungeonDamage"] = Relic(Ascendite, SkullKey),
        ["MineDamage"] = Relic(Ascendite, c => BattleDrawings.Pickaxe(c, Ascendite)),
    };

    private static Sprite Relic(SKColor halo, Action<SKCanvas> paint) => Icons.Of(c =>
    {
        c.Glow(0, 0, Icons.Size / 2, halo.WithAlpha(170));
        paint(c);
        c.Sparkle(-37, -36, 8, White);
    });

    private static void SlimeIdol(SKCanvas c)
    {
        c.Shape("M-24-18L-26-41-8-28ZM24-18L26-41 8-28Z", Paper, 5);
        c.At(0, -2, () => BattleDrawings.Slime(c, Gold), .86f);
        c.Emboss(Outlines.Box(-39, 27, 78, 16, 5), Dusk, depth: 6);
        c.Disc(0, 35, 5, Alarm, 3);
    }

    private static void MoonCharm(SKCanvas c)
    {
        c.Stamp(Icons.Gold, 12, -10, .6f);
        c.Emboss("M-8-40A41 41 0 1 0 41 8 34 34 0 1 1-8-40Z", 0xFFBFD4FF);
        c.Line("M-31 6Q-26 12-20 8", Ink, 4);
    }

    private static void GoblinPurse(SKCanvas c)
    {
        c.Emboss("M-13-20C-48-4-48 42-16 42H16C48 42 48-4 13-20L23-40Q10-34 0-41-10-34-23-40Z", Leaf.Mix(Go, .5f));
        c.Rod("M-15-20H15", Gold, 5, 4);
        c.Stamp(Icons.Goblin, 0, 13, .56f);
    }

    private static void EmberHourglass(SKCanvas c)
    {
        const string glass = "M-24-34H24C24-10 7-8 7 0S24 10 24 34H-24C-24 10-7 8-7 0S-24-10-24-34Z";
        c.Shape(glass, Paper, 0);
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
        c.At(24, -22, () =>
        {
            c.Oval(0, 0, 21, 11, TreasureDrawings.PaleGold, 5);
            c.Oval(0, 0, 13, 5, Ink, 0);
        }, degrees: 21);
    }

    private static void BurningChalice(SKCanvas c)
    {
        c.Stamp(Icons.Flame, 0, -18, .62f);
        c.Emboss("M-31-6H31Q29 18 6 22V30L21 37V43H-21V37L-6 30V22Q-29 18-31-6Z", Gold);
        c.Disc(0, 7, 6, Alarm, 4);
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

        c.Box(-7, -25, 14, 28, 4, Gold, 5);
    }, degrees: 24);

    private static void PhoenixFeather(SKCanvas c) => c.At(0, 0, () =>
    {
        c.Emboss("M0 36C-22 28-28 8-25-10L-16-3C-22-26-10-44 4-54 4-40 20-32 19-12L26-19C30 8 22 28 0 36Z", Fire);
        c.Shape("M0 30C-18 16-10-8 0-26 10-8 18 16 0 30Z", Gold, 0);
        c.Rod("M0 4V50", Paper, 4, 3.5f);
    }, degrees: 36);

    private static void SkullKey(SKCanvas c) => c.At(-2, 0, () =>
    {
        c.Rod("M0-6V46M0 27H15M0 42H17", Ascendite, 8);
        c.At(0, -21, () => BattleDrawings.Skull(c, Paper), .72f);
    }, .94f, -36);
}
