namespace Models.Persistence.Core.Achievement;

public readonly record struct AchievementV1Model(AchievementV1Model.AchievementItemModel[] achievementItems)
{
    public readonly record struct AchievementItemModel(string achievementId, string[] progressIds);
}
