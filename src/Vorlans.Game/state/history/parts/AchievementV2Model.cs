namespace Models.Persistence.Core.Achievement;

public readonly record struct AchievementV2Model(AchievementV2Model.AchievementItemModel[] achievementItems)
{
    public readonly record struct AchievementItemModel(
        string achievementId, string[] progressIds, long lastValue, int clearCount);
}
