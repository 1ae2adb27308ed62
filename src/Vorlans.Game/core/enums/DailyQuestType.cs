namespace Enums;

/// <summary>What a daily quest counts. Saves hold these by name.</summary>
public enum DailyQuestType
{
    Kill,
    VorlanMerge,
    Ascend,
    Sacrifice,
    DungeonClear,
    GoldenGoblin,
}
