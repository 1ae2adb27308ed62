/*
 * Builds two tables of icons, keyed by a type and by whether it is active. InBothStates takes each
 * coloured icon as the active one and wraps it with PaintAsStone for the inactive one, so a new
 * entry needs just its coloured form. Passives are first set on a coloured Rune, which turns to
 * stone together with its sign.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>A stage's sacrifice effects and passives, each "active" in colour and "inactive" as cold stone.</summary>
internal static class SacrificeIcons
{
    /// <summary>
    /// Must stay above the tables: static fields are set in the order they are written, so further
    /// down it would still be null when they use it.
    /// </summary>
    private static readonly Sprite ThisStage = Icons.Of(BattleDrawings.Flag);

    /// <summary>
    /// Rows give red, green, blue and alpha. The first three weigh the source alike, so hue is lost
    /// and a bluish offset remains: black becomes .24, .22, .31 and white .78, .76, .85. Alpha is
    /// kept.
    /// </summary>
    private static readonly float[] ColdStone =
    [
        .16f, .32f, .06f, 0, .24f,
        .16f, .32f, .06f, 0, .22f,
        .16f, .32f, .06f, 0, .31f,
        0, 0, 0, 1, 0,
    ];

    public static readonly Dictionary<(string Type, string State), Sprite> Effects = InBothStates(
        ("CurrentStageDamage", Icons.Marked(ThisStage, Icons.Sword)),
        ("CurrentStageReward", Icons.Marked(ThisStage, Icons.Gold)),
        ("GlobalStageDamage", Icons.Marked(Icons.Globe, Icons.Sword)),
        ("GlobalStageReward", Icons.Marked(Icons.Globe, Icons.Gold)));

    public static readonly Dictionary<(string Type, string State), Sprite> Passives = InBothStates(
        ("CurrentStageReward", Rune(Sky, Icons.Marked(ThisStage, Icons.Gold))),
        ("GoldenMonsterReward", Rune(Go, Icons.Goblin)),
        ("DungeonDamage", Rune(Ascendite, Icons.Dungeon)),
        ("MineDamage", Rune(0xFF45CFCB, Icons.Mine)),
        ("StageReward", Rune(TreasureDrawings.Amber, Icons.Gold)),
        ("AfkReward", Rune(0xFF6E6BD8, Icons.Of(BattleDrawings.Moon))),
        ("GlobalDamage", Rune(0xFFFF5A55, Icons.Sword)));

    private static Sprite Rune(SKColor color, Sprite sign) => Icons.Of(c =>
    {
        c.Emboss(Outlines.Rosette(6, 45), color, 5);
        c.Stamp(sign, 0, 0, .62f);
    });

    private static Dictionary<(string, string), Sprite> InBothStates(params (string Type, Sprite Icon)[] icons)
    {
        var states = new Dictionary<(string, string), Sprite>();
        foreach (var (type, icon) in icons)
        {
            states[(type, "active")] = icon;
            states[(type, "inactive")] = Icons.Of(c => PaintAsStone(c, icon));
        }

        return states;
    }

    private static void PaintAsStone(SKCanvas c, Sprite icon)
    {
        using var filter = SKColorFilter.CreateColorMatrix(ColdStone);
        using var paint = new SKPaint { ColorFilter = filter };
        // The layer gathers the whole icon, and the filter is applied once, at Restore.
        c.SaveLayer(icon.Bounds, paint);
        icon.Paint(c);
        c.Restore();
    }
}
