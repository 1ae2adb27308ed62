namespace Enums;

/// <summary>The statistic that an achievement follows. Saves hold these by name.</summary>
public enum AchievementType
{
    Kill,
    Gold,
    PlayTime,
    BurningTime,
    CraftSuccess,
    CraftFailure,
    MaxVorlanLevel,
    AfkTime,
    BuyCount,
    GoldenGoblin,
    StageUpgrade,
    DungeonClear,
}
