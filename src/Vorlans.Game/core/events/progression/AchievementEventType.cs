/*
 * Separates the claim of a tier from a repeat past the last.
 */
namespace Events;

public enum AchievementEventType
{
    Rewarded,
    InfiniteRewarded,
}
