namespace Models.Persistence.Core.Statistics;

/// <summary>Makes the ascendite totals big integers, and adds failed and attempted ascensions.</summary>
public readonly record struct StatisticsV6Model(
    int totalKills, BigInteger totalGolds, int totalPlayTime, int totalBurningTime, int craftSuccessCount,
    int craftFailureCount, int maxVorlanLevel, int afkTime, int[] buyCount, int[] sellCount, int[] vorlanUpgradeCount,
    int goldenGoblinCount, BigInteger usedGolds, int[] stageUpgradeCount, int adCount, bool reviewRewarded,
    string[] usedCouponCodes, int[] dungeonClearCount, string[] usedGiftIds, BigInteger totalAscendite,
    BigInteger usedAscendite, int vorlanAscendSuccessCount, int vorlanAscendFailureCount, int vorlanAscendCount,
    int stageAscendCount);
