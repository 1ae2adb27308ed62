/*
 * Stores achievement claims and the daily quest as plain values, with type names as strings. The
 * state manager copies the arrays both ways, so a record and the live state share none.
 */
namespace Models.Persistence.Core.Achievement;

public readonly record struct AchievementV3Model(
    AchievementV3Model.AchievementItemModel[] achievementItems, AchievementV3Model.DailyQuestModel dailyQuest)
{
    public static AchievementV3Model defaultValue => new([], DailyQuestModel.defaultDailyQuestModel);

    public readonly record struct AchievementItemModel(string achievementId, string[] progressIds, long lastValue, int clearCount)
    {
        public AchievementItemModel(string achievementId) : this(achievementId, [], 0, 0)
        {
        }
    }

    /// <param name="dailyQuest">The name of the quest's type; null when there is no quest.</param>
    public readonly record struct DailyQuestModel(
        string? dailyQuest, int value, BigInteger bigValue, int maxVorlanLevel, long time, bool isCleared)
    {
        /// <summary>
        /// The zeroed struct leaves the quest name null, which marks the absence of a quest.
        /// </summary>
        public static DailyQuestModel defaultDailyQuestModel => default;
    }
}
