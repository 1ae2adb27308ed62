namespace Models.Persistence.Core.Statistics;

/// <summary>Adds the count of ads.</summary>
public readonly record struct StatisticsV2Model(
    int totalKills, BigInteger totalGolds, int totalPlayTime, int totalBurningTime, int craftSuccessCount,
    int craftFailureCount, int maxVorlanLevel, int afkTime, int[] buyCount, int[] sellCount, int[] vorlanUpgradeCount,
    int goldenGoblinCount, BigInteger usedGolds, int[] stageUpgradeCount, int adCount);
