using Enums;
using Models;

namespace Content;

/// <summary>The tiers of one achievement, in order, and the step by which it repeats after them if it does.</summary>
public sealed record AchievementSo(
    AchievementType achievementType,
    bool isInfinite,
    AchievementSo.AchievementInfiniteData infiniteAchievementProgressData,
    IReadOnlyList<AchievementSo.AchievementProgressData> achievementProgressData)
{
    public sealed record AchievementInfiniteData(int value, int rewardMinuteValue);

    /// <param name="bigValue">The goal when <paramref name="isBig"/>; otherwise <paramref name="value"/> is.</param>
    /// <param name="reward">Gold, when <paramref name="isRewardFixed"/>; otherwise minutes of income are paid.</param>
    public sealed record AchievementProgressData(
        AchievementProgressType achievementProgressType,
        bool isBig,
        int value,
        KoreanNumberModel bigValue,
        bool isRewardFixed,
        int rewardMinuteValue,
        KoreanNumberModel reward);
}
