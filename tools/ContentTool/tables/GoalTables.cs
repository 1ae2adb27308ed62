/*
 * Builds the achievements and the daily quests from the goal settings, the economy and the levels
 * of stages and dungeons. Achievements take two forms: counted ones, whose reward minutes are
 * listed in the source, and milestones, each tied to a vorlan level from which MilestoneTier
 * derives the reward. Both name their tiers through Tier, which throws when the game's enum has no
 * such tier. Daily quests get one goal for each run of vorlan levels.
 */
using Content;
using Enums;
using Models;
using Tools;
using static Content.AchievementSo;
using static Managers.Data.DailyQuestDataManager;

namespace ContentTool;

public sealed class GoalTables(Economy economy, GoalsSource source, StageTables stages, SideModesSource.DungeonRules dungeon)
{
    /// <summary>A stage goal is stored as the stage's number times this, plus the level.</summary>
    private const int StageGoalBase = 1000;

    /// <summary>A reward minute pays half a minute of income.</summary>
    private const int RewardMinutesPerMinute = 2;

    /// <summary>
    /// Tiers are numbered by position, so each list of milestones must be generated in the order in
    /// which its tiers follow. Stage goals run stage by stage: with two level goals, stage 2 holds
    /// tiers 3 and 4, and its level 30 is stored as 2 * 1000 + 30 = 2030.
    /// </summary>
    public List<AchievementSo> Achievements() =>
    [
        .. source.Counted.Select(Counted).Concat(
        [
            Milestones(AchievementType.MaxVorlanLevel, Economy.Levels.Select(level => new Milestone(level, level))),
            Milestones(AchievementType.Gold, Enumerable.Range(0, source.GoldTiers)
                .Select(index => source.GoldLevels.At(index, source.GoldTiers))
                .Select(level => new Milestone(level, BigGoal: PowerOfTenOrHalf(economy.LevelCost[level])))),
            Milestones(AchievementType.StageUpgrade,
                from stage in Enumerable.Range(1, stages.Count)
                from level in source.StageLevelGoals
                select new Milestone(stages.VorlanLevelAt(stage, level), stage * StageGoalBase + level)),
            Milestones(AchievementType.DungeonClear, DungeonStages.Select(stage => new Milestone(dungeon.LevelOf(stage), stage))),
        ]).OrderBy(achievement => achievement.achievementType),
    ];

    public List<DailyQuestItem> DailyQuests() =>
    [
        .. source.DailyQuests.Select(quest => new DailyQuestItem(
            quest.Type,
            new($"icon/quest/{quest.Type}"),
            quest.MinVorlanLevel,
            $"content.quest.{quest.Type}",
            quest.GoldSeconds,
            quest.AscenditeSeconds,
            QuestGoals(quest))),
    ];

    private IEnumerable<int> DungeonStages => Enumerable.Range(1, dungeon.Stages);

    /// <summary>
    /// Goals and reward minutes are paired by position, and Zip stops at the shorter list, so a
    /// tier needs an entry in both.
    /// </summary>
    private AchievementSo Counted(GoalsSource.CountedAchievement counted) => new(
        counted.Type,
        isInfinite: true,
        new AchievementInfiniteData(counted.RepeatStep, source.RepeatRewardMinutes),
        [.. counted.Goals.Zip(source.RewardMinutes).Select((tier, index) => new AchievementProgressData(
            Tier(counted.Type, index), isBig: false, tier.First, Amounts.Zero, isRewardFixed: false, tier.Second, Amounts.Zero))]);

    private AchievementSo Milestones(AchievementType type, IEnumerable<Milestone> milestones) => new(
        type,
        isInfinite: false,
        new AchievementInfiniteData(0, 0),
        [.. milestones.Select((milestone, index) => MilestoneTier(Tier(type, index), milestone))]);

    /// <summary>A share of the next level's price, or, where that is worth little, minutes of the income when claimed.</summary>
    private AchievementProgressData MilestoneTier(AchievementProgressType tier, Milestone milestone)
    {
        var share = economy.LevelCost[milestone.Level] * source.MilestoneRewardShare;
        // Expresses the share as minutes of income at the milestone's level: 36,000 gold at an
        // income of 100 a second is 36,000 / 100 / 60 = 6 minutes.
        var minutes = share / economy.Income(milestone.Level) / 60;
        // From this threshold on the tier stores the gold itself; below it, it stores minutes,
        // doubled because each pays only half a minute, so 6 becomes 12.
        var isFixed = minutes >= source.MilestoneFixedFromMinutes;
        return new AchievementProgressData(
            tier,
            isBig: milestone.BigGoal is not null,
            milestone.Goal,
            milestone.BigGoal ?? Amounts.Zero,
            isFixed,
            isFixed ? 0 : (int)Math.Round(RewardMinutesPerMinute * Math.Max(minutes, source.MilestoneLeastMinutes)),
            isFixed ? Amounts.Round(share) : Amounts.Zero);
    }

    private List<DailyQuestItem.DailyQuestDetailItem> QuestGoals(GoalsSource.Quest quest)
    {
        // Each goal holds up to the last level of its run: levels 1 to 10 in runs of 4 give 4, 8
        // and 10, the last run being shorter.
        var runs = Economy.Levels.Chunk(source.QuestLevelsPerGoal).Select(run => run[^1]).ToList();
        return [.. runs.Select((toLevel, index) => new DailyQuestItem.DailyQuestDetailItem(
            toLevel,
            hasCondition: quest.LevelsBelow is not null,
            isConditionBig: false,
            quest.LevelsBelow is { } below ? Condition(quest.Type, toLevel - below) : 0,
            Amounts.Zero,
            isBig: false,
            quest.Goal.WholeAt(index, runs.Count),
            Amounts.Zero))];
    }

    /// <summary>
    /// A dungeon condition is a stage, not a level: the last one whose level does not exceed the
    /// given level, or stage 1 if none qualifies. The others are levels with a lower bound, since
    /// the subtraction in QuestGoals can go below 1.
    /// </summary>
    private int Condition(DailyQuestType type, int level) => type switch
    {
        DailyQuestType.DungeonClear => DungeonStages.LastOrDefault(stage => dungeon.LevelOf(stage) <= level, 1),
        DailyQuestType.Sacrifice => Math.Max(level, Constants.SacrificeMinLevel),
        _ => Math.Max(level, 1),
    };

    /// <summary>
    /// Tier names are the type followed by a number from 1, so index 0 of Gold is looked up as
    /// Gold1.
    /// </summary>
    private static AchievementProgressType Tier(AchievementType type, int index) =>
        Enum.TryParse<AchievementProgressType>($"{type}{index + 1}", out var tier)
            ? tier
            : throw new ContentException($"goals.json: {type}: the game has no tier {index + 1}");

    /// <summary>The next round figure: 1,000, 5,000, 10,000, 50,000 and so on.</summary>
    private static KoreanNumberModel PowerOfTenOrHalf(double amount)
    {
        // Takes the power of ten at or above the amount: 3,000 leads to 10,000 and, being no more
        // than half of it, returns 5,000, while 7,000 returns 10,000.
        var power = Math.Pow(10, Math.Ceiling(Math.Log10(amount)));
        return Amounts.Round(amount <= power / 2 ? power / 2 : power);
    }

    /// <param name="Level">The vorlan level at which it is expected, which sets the reward.</param>
    private sealed record Milestone(double Level, int Goal = 0, KoreanNumberModel? BigGoal = null);
}
