/*
 * Maps quest types to icons, mostly by reusing or combining existing ones; Icons.Find reads the
 * table, and its keys must match the quest type exactly.
 */
using SkiaSharp;
using static Art.Palette;

namespace Art;

internal static class QuestIcons
{
    public static readonly Dictionary<string, Sprite> ByType = new()
    {
        ["Kill"] = Icons.Marked(Icons.Of(c => BattleDrawings.Slime(c, Sky)), Icons.Sword),
        ["VorlanMerge"] = Icons.Of(Merge),
        ["Ascend"] = Icons.Marked(Icons.Ascendite, Icons.Of(c => c.Emboss(ControlDrawings.UpArrow, Go, 9))),
        ["Sacrifice"] = Icons.Sacrifice,
        ["DungeonClear"] = Icons.Marked(Icons.Dungeon, Icons.Check),
        ["GoldenGoblin"] = Icons.Goblin,
    };

    private static void Merge(SKCanvas c)
    {
        // The busts tilt 8 degrees towards each other, and the star comes last to lie over both.
        c.At(-22, 14, () => MenuDrawings.Bust(c, Sky), .64f, 8);
        c.At(22, 14, () => MenuDrawings.Bust(c, Sky), .64f, -8);
        c.At(0, -22, () => c.Emboss(Outlines.Rosette(4, 23, 10), Gold, 5, 5));
    }
}
