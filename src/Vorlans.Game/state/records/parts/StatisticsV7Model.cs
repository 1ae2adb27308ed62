/*
 * Stores a player's running totals, counters kept by index, and the coupon codes and gift ids
 * already used.
 */
namespace Models.Persistence.Core.Statistics;

public readonly record struct StatisticsV7Model(
    int totalKills,
    BigInteger totalGolds,
    int totalPlayTime,
    int totalBurningTime,
    int craftSuccessCount,
    int craftFailureCount,
    int maxVorlanLevel,
    int afkTime,
    int[] buyCount,
    int[] sellCount,
    int[] vorlanUpgradeCount,
    int goldenGoblinCount,
    BigInteger usedGolds,
    int[] stageUpgradeCount,
    int adCount,
    bool reviewRewarded,
    string[] usedCouponCodes,
    int[] dungeonClearCount,
    string[] usedGiftIds,
    BigInteger totalAscendite,
    BigInteger usedAscendite,
    int vorlanAscendSuccessCount,
    int vorlanAscendFailureCount,
    int vorlanAscendCount,
    int stageAscendCount,
    int[] sacrificeCount)
{
    /// <summary>
    /// The zeroed struct would leave each array null, so all are set here, while the remaining
    /// counters stay 0. stageUpgradeCount gets 20 entries, a 1 followed by 19 zeros, the same
    /// length as vorlanUpgradeCount.
    /// </summary>
    public static StatisticsV7Model defaultValue => new()
    {
        maxVorlanLevel = 1,
        buyCount = new int[100],
        sellCount = new int[100],
        vorlanUpgradeCount = new int[20],
        stageUpgradeCount = [1, .. new int[19]],
        usedCouponCodes = [],
        dungeonClearCount = new int[100],
        usedGiftIds = [],
        sacrificeCount = new int[100],
    };
}
