/*
 * Keeps the same levels per stage id, and stores the burning cooldown together with a time.
 */
namespace Models.Persistence.Core.Stage;

public readonly record struct StageV2Model(
    StageV2Model.StageItemModel[] stageItems, long lastGoldenGoblinTime, float burningCooldown, long burningCooldownTime)
{
    public readonly record struct StageItemModel(string stageId, int currentLevel, int maxLevel);
}
