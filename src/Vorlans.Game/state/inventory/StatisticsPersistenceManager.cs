/*
 * Keeps the lifetime counters as public fields and copies them one by one from the save model in
 * OnLoad and back in OnSave. Both methods must name a counter, or its value is lost between
 * sessions. The indexed arrays are passed on without a copy here, while the two sets of ids are
 * rebuilt on each load and save.
 */
using Models.Persistence.Core.Statistics;
using Persistence;

namespace Managers.Persistence;

/// <summary>Lifetime counters. The code that causes one updates it in place; no event announces the change.</summary>
public sealed class StatisticsPersistenceManager : StateManager<StatisticsPersistenceManager, StatisticsV7Model>
{
    /// <summary>What a kill count that has wrapped around starts again from.</summary>
    private const int OverflowedKills = 50000;

    /// <summary>
    /// An unchecked increment past 2147483647 turns this negative; OnLoad repairs it, but only at
    /// the next load.
    /// </summary>
    public int totalKills;
    public int craftSuccessCount;
    public int craftFailureCount;
    public int maxVorlanLevel;
    public int goldenGoblinCount;
    public int adCount;
    public int vorlanAscendCount;
    public int vorlanAscendSuccessCount;
    public int vorlanAscendFailureCount;
    /// <summary>
    /// A set, so adding an id twice keeps it once. The order in which the ids are saved carries no
    /// meaning.
    /// </summary>
    public HashSet<string> usedGiftIds = [];

    /// <summary>
    /// AddGold adds each gain here and spending does not lower it, so this is not the balance.
    /// </summary>
    public BigInteger totalGolds;
    /// <summary>
    /// Raised by RemoveGold only when the gold was really taken; a refused purchase leaves it
    /// alone.
    /// </summary>
    public BigInteger usedGolds;
    public BigInteger totalAscendite;
    public BigInteger usedAscendite;

    // In seconds.
    public int totalPlayTime;
    public int totalBurningTime;
    public int afkTime;

    // By vorlan level - 1.
    public int[] buyCount = [];
    public int[] sellCount = [];

    /// <summary>By vorlan type, the upgrade level last bought.</summary>
    public int[] vorlanUpgradeCount = [];

    // By stage ordinal - 1: the highest level bought, and the sacrifices made.
    public int[] stageUpgradeCount = [];
    /// <summary>
    /// Starts empty and takes its length from the save, so the array must be long enough before it
    /// is indexed: stage ordinal 3 uses index 2 and needs a length of at least 3.
    /// </summary>
    public int[] sacrificeCount = [];

    /// <summary>By dungeon stage - 1.</summary>
    public int[] dungeonClearCount = [];

    // Carried from load to save; nothing changes them.
    public bool reviewRewarded;
    public HashSet<string> usedCouponCodes = [];
    public int stageAscendCount;

    public override void OnLoad(StatisticsV7Model model)
    {
        // A negative count can only come from an overflow: -5 loads as 50000, while 0 and 7 load
        // as they are.
        totalKills = model.totalKills < 0 ? OverflowedKills : model.totalKills;
        totalGolds = model.totalGolds;
        totalPlayTime = model.totalPlayTime;
        totalBurningTime = model.totalBurningTime;
        craftSuccessCount = model.craftSuccessCount;
        craftFailureCount = model.craftFailureCount;
        maxVorlanLevel = model.maxVorlanLevel;
        afkTime = model.afkTime;
        // No copy is made here or for the other counter arrays, so an increment in place writes to
        // the very array that the model handed over.
        buyCount = model.buyCount;
        sellCount = model.sellCount;
        vorlanUpgradeCount = model.vorlanUpgradeCount;
        goldenGoblinCount = model.goldenGoblinCount;
        usedGolds = model.usedGolds;
        stageUpgradeCount = model.stageUpgradeCount;
        adCount = model.adCount;
        reviewRewarded = model.reviewRewarded;
        // The set drops repeated codes, so a save with duplicates is written back shorter.
        usedCouponCodes = [.. model.usedCouponCodes];
        dungeonClearCount = model.dungeonClearCount;
        usedGiftIds = [.. model.usedGiftIds];
        totalAscendite = model.totalAscendite;
        usedAscendite = model.usedAscendite;
        vorlanAscendSuccessCount = model.vorlanAscendSuccessCount;
        vorlanAscendFailureCount = model.vorlanAscendFailureCount;
        vorlanAscendCount = model.vorlanAscendCount;
        stageAscendCount = model.stageAscendCount;
        sacrificeCount = model.sacrificeCount;
    }

    /// <summary>
    /// Members are set by name, so their order is free, but one that is left out compiles and keeps
    /// the default of a new model. The counter arrays go in uncopied; the sets are copied into
    /// fresh collections.
    /// </summary>
    public override StatisticsV7Model OnSave() => new()
    {
        totalKills = totalKills,
        totalGolds = totalGolds,
        totalPlayTime = totalPlayTime,
        totalBurningTime = totalBurningTime,
        craftSuccessCount = craftSuccessCount,
        craftFailureCount = craftFailureCount,
        maxVorlanLevel = maxVorlanLevel,
        afkTime = afkTime,
        buyCount = buyCount,
        sellCount = sellCount,
        vorlanUpgradeCount = vorlanUpgradeCount,
        goldenGoblinCount = goldenGoblinCount,
        usedGolds = usedGolds,
        stageUpgradeCount = stageUpgradeCount,
        adCount = adCount,
        reviewRewarded = reviewRewarded,
        usedCouponCodes = [.. usedCouponCodes],
        dungeonClearCount = dungeonClearCount,
        usedGiftIds = [.. usedGiftIds],
        totalAscendite = totalAscendite,
        usedAscendite = usedAscendite,
        vorlanAscendSuccessCount = vorlanAscendSuccessCount,
        vorlanAscendFailureCount = vorlanAscendFailureCount,
        vorlanAscendCount = vorlanAscendCount,
        stageAscendCount = stageAscendCount,
        sacrificeCount = sacrificeCount,
    };
}
