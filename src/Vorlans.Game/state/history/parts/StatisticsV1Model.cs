/*
 * Flat positional record of counters. Many neighbours share a type, so two swapped arguments would
 * still compile.
 */
namespace Models.Persistence.Core.Statistics;

public readonly record struct StatisticsV1Model(
    int totalKills, BigInteger totalGolds, int totalPlayTime, int totalBurningTime, int craftSuccessCount,
    int craftFailureCount, int maxVorlanLevel, int afkTime, int[] buyCount, int[] sellCount, int[] vorlanUpgradeCount,
    int goldenGoblinCount, BigInteger usedGolds, int[] stageUpgradeCount);
