/*
 * Buys the current stage or raises its level, each within a Transaction that saves afterwards.
 * Both methods refuse early with false, put the last change that can fail in a safeStep that
 * throws, and end in RecordStageLevel.
 */
using Managers.Persistence;
using Stages;
using Tools;

namespace Managers;

public sealed partial class TransactionManager
{
    /// <summary>Buys the current stage.</summary>
    public bool BuyStage() => Transaction(safeStep =>
    {
        var stage = StageManager.Instance.CurrentStage;
        // The test itself takes the gold, and only once the stage is known to be available.
        if (!StageManager.Instance.IsBuyCurrentStageAvailable || !Inventory.RemoveGold(stage.data.price.Number)) return false;

        safeStep(() => StagePersistenceManager.Instance.BuyStage(stage.Id));
        RecordStageLevel(stage, 1);
        return true;
    });

    public bool UpgradeCurrentStageLevel() => Transaction(safeStep =>
    {
        var stage = StageManager.Instance.CurrentStage;
        if (!stage.IsUpgradable) return false;

        var level = stage.CurrentMaxLevel;
        var cost = stage.data.GetUpgradePrice(level);
        // UpgradeLevel already raises the level here, so a payment that fails below must throw to
        // keep it unsaved.
        if (!Inventory.IsAffordable(cost) || !StagePersistenceManager.Instance.UpgradeLevel(stage.Id, level + 1)) return false;

        safeStep(() => cost.isAscendite ? Inventory.RemoveAscendite(cost.price.Number) : Inventory.RemoveGold(cost.price.Number));
        RecordStageLevel(stage, level + 1);
        return true;
    });

    private static void RecordStageLevel(Stage stage, int level)
    {
        // The slot holds the level reached, not a count of purchases; stage level 1 uses slot 0.
        Statistics.stageUpgradeCount[stage.data.stageLevel - 1] = level;
        AnalyticsUtils.LogBuyStage(stage.data.stageLevel, level);
    }
}
