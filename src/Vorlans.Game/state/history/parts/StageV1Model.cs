/*
 * Keeps a current and a maximum level per stage, beside one time.
 */
namespace Models.Persistence.Core.Stage;

public readonly record struct StageV1Model(StageV1Model.StageItemModel[] stageItems, long lastGoldenGoblinTime)
{
    public readonly record struct StageItemModel(string stageId, int currentLevel, int maxLevel);
}
