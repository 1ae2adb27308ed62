/*
 * Carries goals.json from ContentFolder to GoalTables, which makes the achievements and daily
 * quests from it together with the economy, the stages and the dungeon settings.
 */
using Enums;

namespace ContentTool;

public sealed record GoalsSource(
    int[] RewardMinutes,
    int RepeatRewardMinutes,
    GoalsSource.CountedAchievement[] Counted,
    double MilestoneRewardShare,
    double MilestoneFixedFromMinutes,
    double MilestoneLeastMinutes,
    int GoldTiers,
    Ramp GoldLevels,
    int[] StageLevelGoals,
    int QuestLevelsPerGoal,
    GoalsSource.Quest[] DailyQuests)
{
    public sealed record CountedAchievement(AchievementType Type, int[] Goals, int RepeatStep);

    /// <summary>
    /// LevelsBelow is null for a quest made without it.
    /// </summary>
    public sealed record Quest(
        DailyQuestType Type, int MinVorlanLevel, Ramp Goal, int GoldSeconds, int AscenditeSeconds, int? LevelsBelow = null);
}
