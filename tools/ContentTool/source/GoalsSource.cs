using Enums;

namespace ContentTool;

public sealed record GoalsSource(
    int[] RewardMinutes,
    int RepeatRewardMinutes,
    List<GoalsSource.CountedAchievement> Counted,
    double MilestoneRewardShare,
    int GoldTiers,
    Ramp GoldLevels,
    int[] StageLevelGoals,
    int QuestLevelsPerGoal,
    List<GoalsSource.Quest> DailyQuests)
{
    public sealed record CountedAchievement(AchievementType Type, int[] Goals, int RepeatStep);

    public sealed record Quest(
        DailyQuestType Type, int MinVorlanLevel, Ramp Goal, int GoldSeconds, int AscenditeSeconds, int? LevelsBelow = null);
}
