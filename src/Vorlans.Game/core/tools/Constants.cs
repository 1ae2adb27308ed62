namespace Tools;

/// <summary>The game-wide tuning values. Times are in seconds and percentages are out of 100.</summary>
public static class Constants
{
    // Vorlans
    public const int SellingPriceDivisor = 2;
    public const int VorlanShopAvailableLevelGap = 2; // The shop offers levels up to this far below the highest one reached.
    public const float FocusScaleMultiplier = 1.4f;
    public const int VorlanAscendGuaranteeMaxLevel = 5; // Ascensions below this level always succeed.
    public const float VorlanAscendPercentage = 50f;

    // Stages and monsters
    public const long InitialGold = 1000;
    public const float StageBackgroundWidth = 1536f;
    public const float DefaultMovementSpeed = 200f;
    public const float MaxMovementSpeed = 600f;
    public const float MinMovementMultiplier = 1f;
    public const float MaxMovementMultiplier = 5f;
    public const int AscendGoblinLootMultiplier = 30;
    public const int StageBoosterGoldMultiplier = 2;

    // Burning
    public const float BurningVorlanDamageMultiplier = 1.5f;
    public const float BurningVorlanSpeedMultiplier = 2f;
    public const float BurningMonsterSpeedMultiplier = 1.5f;
    public const int BurningTime = 10;
    public const float BurningCooldown = 300f;

    // Time away
    public const float AfkRewardGoldMultiplier = 0.5f;
    public const float AfkRewardAscenditeMultiplier = 0.5f;
    public const int AfkMinTime = 60;
    public const int MaxFastForwardTime = 604800;

    // Golden goblin
    public const int GoldenGoblinLootMultiplier = 60;
    public const int GoldenGoblinMaxAfkTime = 30; // A goblin on the field leaves when the player was away for longer.
    public const int GoldenGoblinAdsCooldown = 600;
    public const string GoldenGoblinHealth = "100000000000000000000000";
    public const int GoldenGoblinCooldown = 1800;
    public const int GoldenGoblinSpawnDiamondPrice = 50;
    public const int GoldenGoblinAdsMaxCount = 5;

    // Unlucky offer
    public const int MinUnluckyVorlanLevel = 11;
    public const int MinUnluckyStreak = 3; // Failed merges in a row that bring the offer.
    public const int UnluckyAdsCooldown = 180;
    public const int UnluckyDiamondPrice = 50;
    public const int UnluckyAdsMaxCount = 5;

    // Sacrifice
    public const int SacrificeMinStageLevel = 5;
    public const int SacrificeMinLevel = 31;
    public const int SacrificeEffectCurrentStageDamageIncreasePercentage = 5;
    public const int SacrificeEffectCurrentStageRewardIncreasePercentage = 5;
    public const int SacrificeEffectGlobalStageDamageIncreasePercentage = 1;
    public const int SacrificeEffectGlobalStageRewardIncreasePercentage = 1;

    // Weekday events
    public const int DailyEventAscendPriceSalePercentage = 30;
    public const int DailyEventSoulGaugeIncreasePercentage = 30;
    public const int DailyEventQuestRewardIncreasePercentage = 50;

    // Dungeon and mine
    public const int DungeonVorlanMaxCount = 6;
    public const int DungeonMinStageLevel = 3; // The place in the row, from 1, of the stage that opens the mode.
    public const int MineMinStageLevel = 4;

    // Diamond shop
    public const int FreeDiamondCount = 30;
    public const int FreeDiamondBurningPassMultiplier = 3;
    public const int ShopGold1Multiplier = 7200; // Seconds of income in each pack.
    public const int ShopGold2Multiplier = 28800;
    public const int ShopGold3Multiplier = 86400;
    public const int ShopAscendite1Multiplier = 7200;
    public const int ShopAscendite2Multiplier = 28800;
    public const int ShopAscendite3Multiplier = 86400;

    // Online play
    public const int ReviewRewardSecondValue = 3600;
    public const int MinNicknameLength = 2;
    public const int MaxNicknameLength = 8;
    public const int MinSendCombatPowerInterval = 10;
    public const int MinGuildNameLength = 2;
    public const int MaxGuildNameLength = 6;
    public const int MaxGuildContributionLevel = 10;
}
