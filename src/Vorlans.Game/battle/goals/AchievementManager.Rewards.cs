/*
 * Pays gold for a finished tier or a repetition of an achievement. A claim is checked against the
 * current entry, the live statistics and the amount due, and nothing is stored or paid until these
 * pass. The claim is recorded before Pay, because Pay rebuilds the entries from the stored
 * records. The event follows, so its listeners find the refreshed entries.
 */
using Enums;
using Events;
using Managers.Persistence;
using Tools;

namespace Managers;

// A claim names the amount that the screen showed, and is refused if that is not what is due now.
public sealed partial class AchievementManager
{
    private const string NotAchieved = "Reward requested, but not achieved. Something goes wrong..";

    /// <summary>The gold for a reward counted in minutes: half of what the stages earn in that time.</summary>
    public static BigInteger GetMinuteReward(int minutes) =>
        minutes * 60 * GameManager.GetOnlineRewardGoldPerSecond(applyBurningPass: false, applyStageBooster: false) / 2;

    public bool GetReward(AchievementType type, AchievementProgressType progressType, BigInteger reward)
    {
        // A tier claimed a moment ago is no longer the entry's current one, so a repeated request
        // ends here without an error in the log.
        if (Find(type) is not { progressData: { } tier } entry || tier.achievementProgressType != progressType) return false;
        if (GetStatisticsValue(type, out var value, out var bigValue) != tier.isBig)
            return Refuse("Achievement data and statistics data should be synchronized. Something goes wrong..");
        if (!entry.ReachesTier(value, bigValue)) return Refuse(NotAchieved);

        // A minute reward follows current income, so the amount due can change after it was shown.
        // At 7 gold a second, 10 minutes give 600 * 7 / 2 = 2100.
        var due = tier.isRewardFixed ? tier.reward.Number : GetMinuteReward(tier.rewardMinuteValue);
        if (due != reward)
            return Refuse($"Achievement {(tier.isRewardFixed ? "fixed reward" : "reward")} values are different. {due}-{reward}");

        Stored.AddAchievement(type, progressType);
        Pay(reward);
        AchievementEvent.TriggerRewarded(type, progressType);
        AnalyticsUtils.LogClearAchievement(type, progressType);
        return true;
    }

    public bool GetInfiniteReward(AchievementType type, BigInteger reward)
    {
        if (Find(type) is not { IsRepeating: true } entry) return false;
        if (GetStatisticsValue(type, out var value, out _))
            return Refuse("Infinite achievement value should not be big value! Something goes wrong..");
        // With lastValue 100 and infiniteValue 50, a value of 149 is refused and 150 passes.
        if (!entry.CompletesRepetition(value)) return Refuse(NotAchieved);

        var due = GetMinuteReward(entry.rewardMinuteValue);
        if (due != reward) return Refuse($"Infinite achievement reward values are different. {due}-{reward}");

        var clearCount = Stored.ClearInfiniteAchievement(type, entry.detailProgress);
        // Checked before Pay, so a repetition that was not recorded is not paid. The count does
        // not scale the reward.
        if (clearCount == 0) return Refuse("Infinite achievement persistence manager failure.");

        Pay(reward);
        AchievementEvent.TriggerInfiniteRewarded(type);
        AnalyticsUtils.LogClearInfiniteAchievement(type, clearCount);
        return true;
    }

    private static bool Refuse(string error)
    {
        LogUtils.LogError(error);
        return false;
    }

    /// <summary>
    /// The order matters: new entries come first, then the lastValue that starts repetitions once
    /// the last tier is claimed, then the progress, whose test depends on that lastValue.
    /// </summary>
    private void Pay(BigInteger reward)
    {
        InventoryPersistenceManager.Instance.AddGold(reward);
        Initialize();
        InitializeInfiniteAchievement();
        InitializeDetailProgress();
    }
}
