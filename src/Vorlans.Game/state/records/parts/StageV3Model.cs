/*
 * Stores the stages with the golden goblin and burning cooldown values. A new game has one stage,
 * and both times start at the given server time.
 */
namespace Models.Persistence.Core.Stage;

public readonly record struct StageV3Model(
    StageV3Model.StageItemModel[] stageItems, long lastGoldenGoblinTime, float burningCooldown, long burningCooldownTime)
{
    /// <summary>The stages of a game that begins at the given server time.</summary>
    public static StageV3Model DefaultAt(long time) => new([StageItemModel.defaultStageItemModel], time, 0, time);

    public readonly record struct StageItemModel(
        string stageId, int currentLevel, int maxLevel, int sacrificeLevel, byte[] soulGauge, string? sacrificeEffectType)
    {
        /// <summary>
        /// The gauge's single zero byte is the big integer 0.
        /// </summary>
        public static StageItemModel defaultStageItemModel => new("stage1", 1, 1, 0, [0], "CurrentStageDamage");
    }
}
