namespace Models.Persistence.Core.Statistics;

/// <summary>Adds ascendite and ascensions.</summary>
public readonly record struct StatisticsV5Model(
    int totalKills, BigInteger totalGolds, int totalPlayTime, int totalBurningTime, int craftSuccessCount,
    int craftFailureCount, int maxVorlanLevel, int afkTime, int[] buyCount, int[] sellCount, int[] vorlanUpgradeCount,
    int goldenGoblinCount, BigInteger usedGolds, int[] stageUpgradeCount, int adCount, bool reviewRewarded,
    string[] usedCouponCodes, int[] dungeonClearCount, string[] usedGiftIds, long totalAscendite, long usedAscendite,
    int vorlanAscendSuccessCount, int stageAscendCount);
