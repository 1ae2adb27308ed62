using Enums;
using Events;
using Exceptions;
using Managers.Persistence;
using Tools;
using UI;

namespace Managers;

/// <summary>Runs changes that touch several state managers, so that a half-done one never reaches the save file.</summary>
public sealed partial class TransactionManager : PersistentSingleton<TransactionManager>
{
    /// <summary>True while a body runs, and for good once one has thrown. Nothing is saved while it is set.</summary>
    public bool IsDirty { get; private set; }

    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    /// <summary>Runs the body and saves. Nothing is rolled back after a failure: the next start loads the last good save.</summary>
    public bool Transaction(TransactionDelegate body)
    {
        if (IsDirty)
        {
            ShowSaveFailure();
            return false;
        }

        IsDirty = true;
        bool tookPlace;
        try
        {
            tookPlace = body(RunSafeStep);
        }
        catch
        {
            ShowSaveFailure();
            throw;
        }

        IsDirty = false;
        SaveLoadManager.Instance.SaveCore();
        return tookPlace;
    }

    public bool UpgradeRelic(RelicType relicType, int currentLevel) => Transaction(safeStep =>
    {
        var relics = RelicPersistenceManager.Instance;
        if (relics.FindAvailableUpgrade(relicType, currentLevel) is not { } upgrade) return false;
        if (!Inventory.IsGoldAffordable(upgrade.price)) return false;

        safeStep(() => Inventory.RemoveGold(upgrade.price.Number) && relics.Upgrade(relicType, currentLevel));
        return true;
    });

    private static void RunSafeStep(Func<bool> step)
    {
        if (!step()) throw new TransactionException("Transaction failed!");
    }

    private static void ShowSaveFailure() => DialogEvent.TriggerShowMessage(MessagePanel.MessageType.SaveFailure);
}
