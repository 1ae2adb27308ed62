/*
 * Maps a skill's id to its icon, made by stamping an existing or newly combined sprite onto a
 * coloured pennant.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

/// <summary>The guild's skills, each on a pennant of its own colour.</summary>
internal static class SkillIcons
{
    public static readonly Dictionary<string, Sprite> ById = new()
    {
        ["member"] = Pennant(0xFFFF9EC4, Icons.Friends),
        ["soloing"] = Pennant(Sky, Icons.Marked(Icons.Account, Icons.GuildCoin)),
        ["stageDamage"] = Pennant(0xFFFF5A55, Icons.Sword),
        ["stageGold"] = Pennant(TreasureDrawings.Amber, Icons.Gold),
        ["afkGold"] = Pennant(0xFF6E6BD8, Icons.Of(BattleDrawings.Moon)),
        ["goldenMonster"] = Pennant(Go, Icons.Goblin),
        ["dungeonDamage"] = Pennant(Ascendite, Icons.Dungeon),
        ["mineDamage"] = Pennant(0xFF45CFCB, Icons.Mine),
    };

    /// <summary>
    /// The rod follows the cloth to cover its top edge, which lies on the same line at y -40. The
    /// sign comes last, at .64 of its size, to leave a coloured border.
    /// </summary>
    private static Sprite Pennant(SKColor color, Sprite sign) => Icons.Of(c =>
    {
        c.Emboss("M-37-40H37V28L0 45-37 28Z", color, 5);
        c.Rod("M-40-40H40", Gold, 5, 4);
        c.Stamp(sign, 0, 0, .64f);
    });
}
