/*
 * Announces claimed achievement rewards on the event bus. Claims of a tier and repeats past the
 * last tier share one record type, told apart by eventType.
 */
using Enums;

namespace Events;

/// <summary>An achievement reward was claimed. A repeat past the last tier names no tier.</summary>
public readonly record struct AchievementEvent(
    AchievementEventType eventType, AchievementType achievementType, AchievementProgressType? achievementProgressType)
{
    public static void Trigger(
        AchievementEventType eventType, AchievementType achievementType, AchievementProgressType? achievementProgressType) =>
        EventManager.TriggerEvent(new AchievementEvent(eventType, achievementType, achievementProgressType));

    public static void TriggerRewarded(AchievementType achievementType, AchievementProgressType achievementProgressType) =>
        Trigger(AchievementEventType.Rewarded, achievementType, achievementProgressType);

    /// <summary>
    /// The tier is null for this kind only, so a listener must check the kind or the null before it
    /// reads the tier.
    /// </summary>
    public static void TriggerInfiniteRewarded(AchievementType achievementType) =>
        Trigger(AchievementEventType.InfiniteRewarded, achievementType, null);
}
