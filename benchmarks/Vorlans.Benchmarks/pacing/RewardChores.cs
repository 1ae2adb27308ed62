/*
 * Collects what the game gives away or sells cheaply on the side: achievements, the daily quest,
 * relics, goblins and burning. The chores act through Hands, which books the gold under the right
 * source, while the journal supplies the clock and takes notes on quests and milestones. The time
 * of the next achievement claim is the only state that changes here between calls.
 */
using Content;
using Enemies;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using UI;
using static Benchmarks.Pacing.Board;

namespace Benchmarks.Pacing;

/// <summary>Each chore does one thing if it is worth doing, and says whether it did.</summary>
public sealed class RewardChores(Hands hands, Journal journal)
{
    private static readonly TimeSpan BetweenClaims = TimeSpan.FromSeconds(45);

    private readonly GoldenGoblinButton _goblin = Scene.Find<GoldenGoblinButton>()!;
    /// <summary>
    /// Starts at zero, so the first claim need not wait.
    /// </summary>
    private TimeSpan _nextClaim;

    private static AchievementManager Goals => AchievementManager.Instance;

    public bool ClaimAchievements()
    {
        if (journal.Now < _nextClaim || !Goals.IsAchieved()) return false;
        // Opening the list is paid for once, and then each claim costs one press. The condition is
        // asked again after each press because the game runs on meanwhile and may reach further
        // goals.
        hands.Wait(Hands.Errand);
        while (Goals.IsAchieved())
            hands.Do(Hands.Press, () => Claim(Goals.currentAchievements.First(goal => goal.isAchieved)), Income.Achievements);
        _nextClaim = journal.Now + BetweenClaims;
        return true;
    }

    public bool ClaimQuest()
    {
        // The quest and its details are refreshed before they are read below, where both are taken
        // to be there.
        Goals.ValidateDailyQuest();
        Goals.UpdateDailyQuestDetail();
        var quest = AchievementPersistenceManager.Instance.dailyQuestData!;
        // Noted before the check for completion, so that unfinished quests count in the
        // benchmark's average too. The set ignores repeats.
        journal.Quests.Add(quest);
        if (quest.isCleared || quest.value < Goals.dailyQuestDetailItem!.value) return false;

        hands.Open("QuestTab");
        hands.Do(Hands.Press, () => Scene.Find<DailyQuestItemPanel>()!.OnRewardClick(), Income.DailyQuest);
        hands.CloseScreens();
        return true;
    }

    public bool UpgradeRelic()
    {
        // Upgrades the first relic in content order that is owned, has a next upgrade, has enough
        // copies and costs at most a quarter of the best offer. One upgrade ends the call.
        foreach (var relic in GameContent.Current.Relics)
        {
            if (RelicPersistenceManager.Instance.FindRelicData(relic.type) is not { } owned
                || RelicDataManager.Instance.FindUpgradeData(owned.level) is not { } upgrade
                || owned.count < upgrade.count || !IsWorthBuying(upgrade.price, offers: .25)) continue;
            hands.Do(Hands.Errand, () => TransactionManager.Instance.UpgradeRelic(relic.type, owned.level));
            return true;
        }
        return false;
    }

    public bool SummonGoblin()
    {
        if (!_goblin.IsActive || GoldenGoblin.aliveCount > 0) return false;
        hands.Do(Hands.Press, _goblin.OnClick);
        return true;
    }

    /// <summary>Starts a burn, and keeps it going while a goblin is out.</summary>
    public bool Burn()
    {
        var game = GameManager.Instance;
        // During a burn the button is pressed only while a goblin is out; otherwise only when a
        // burn is ready.
        if (!(game.IsBurning ? GoldenGoblin.aliveCount > 0 : game.IsBurningReady)) return false;
        hands.Do(2 * Hands.Press, game.OnBurningButtonClick);
        return true;
    }

    private void Claim(CurrentAchievement goal)
    {
        // Without a tier the reward is always reckoned in minutes; a tier may have a fixed amount
        // instead.
        var tier = goal.progressData;
        var reward = tier is null ? AchievementManager.GetMinuteReward(goal.rewardMinuteValue)
            : tier.isRewardFixed ? tier.reward.Number : AchievementManager.GetMinuteReward(tier.rewardMinuteValue);
        var income = GameManager.GetOnlineRewardGoldPerSecond(applyBurningPass: false, applyStageBooster: false);
        // Worked out before the payment. A reward of 1200 at 10 gold a second is 1200 / 600 = 2
        // minutes. Zero income is left out, as there is nothing to divide by.
        if (goal.infiniteValue == 0 && !income.IsZero) journal.MilestoneRewards.Add((double)reward / (double)(60 * income));

        var isPaid = tier is null
            ? Goals.GetInfiniteReward(goal.type, reward)
            : Goals.GetReward(goal.type, tier.achievementProgressType, reward);
        // A refused claim must not pass quietly: the goal would stay achieved and the loop in
        // ClaimAchievements would not end.
        if (!isPaid) throw new InvalidOperationException($"The achievement {goal.type} is reached but cannot be claimed.");
    }
}
