namespace Enums;

/// <summary>A lesson of the tutorial. Saves hold these by name.</summary>
public enum TutorialType
{
    BuyVorlan,
    Craft,
    OpenUpgradePanel,
    OpenAchievementPanel,
    StageLevelUp,
    SpawnGoldenGoblin,
    StartBurning,
    ExtendBurning,
    ShortenBurning,
    VorlanMove,
    SellVorlan,
    StageMonster,
    Dungeon,
    Relic,
    VorlanAscend,
    Mine,
    VorlanSacrifice,
    StageSacrificeInfo,
    SacrificeEffect,
    SacrificeProgress,
    SacrificePassive,
}
