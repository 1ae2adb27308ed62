/*
 * Holds the two balances and changes them in one fixed order: keep the old balance, change it, add
 * the amount to the lifetime statistics, then raise the event with old and new values. Removals
 * check the balance first and return false with nothing changed. Loading sets the balances
 * directly, so it neither counts nor announces them.
 */
using Content;
using Enums;
using Events;
using Models;
using Models.Persistence.Core.Inventory;
using Persistence;
using Tools;

namespace Managers.Persistence;

/// <summary>The only place where gold and ascendite change. Each change is counted in the statistics and announced.</summary>
public sealed class InventoryPersistenceManager : StateManager<InventoryPersistenceManager, InventoryV3Model>
{
    public BigInteger Gold { get; private set; }

    public BigInteger Ascendite { get; private set; }

    public string GoldText => Utils.ToLocalizedNumber(Gold, 2);

    public KoreanNumberModel GoldModel => new(Gold);

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    /// <summary>Battle gold names the stage that earned it, for that stage's gold rate.</summary>
    public void AddGold(BigInteger amount, string stageId = "")
    {
        var previous = Gold;
        Gold += amount;
        Statistics.totalGolds += amount;
        InventoryEvent.TriggerUpdateGold(previous, Gold, stageId);
    }

    /// <summary>
    /// Spending the whole balance is allowed: with 100 gold, removing 100 leaves 0, while removing
    /// 101 returns false. The caller must look at the result before it hands over what was bought.
    /// </summary>
    public bool RemoveGold(BigInteger amount)
    {
        if (!IsGoldAffordable(amount)) return false;

        var previous = Gold;
        Gold -= amount;
        Statistics.usedGolds += amount;
        InventoryEvent.TriggerUpdateGold(previous, Gold, "");
        return true;
    }

    public void AddAscendite(BigInteger amount)
    {
        var previous = Ascendite;
        Ascendite += amount;
        Statistics.totalAscendite += amount;
        InventoryEvent.TriggerUpdateAscendite(previous, Ascendite);
        // Tried again on each gain once the relic tutorial is done, and skipped when there is no
        // tutorial manager to ask.
        if (TutorialPersistenceManager.Instance.IsTutorialDone(TutorialType.Relic))
            TutorialManager.TryGetInstance()?.TryBeginTutorial(TutorialType.VorlanAscend);
    }

    public bool RemoveAscendite(BigInteger amount)
    {
        if (!IsAscenditeAffordable(amount)) return false;

        var previous = Ascendite;
        Ascendite -= amount;
        Statistics.usedAscendite += amount;
        InventoryEvent.TriggerUpdateAscendite(previous, Ascendite);
        return true;
    }

    public bool IsGoldAffordable(BigInteger amount) => Gold >= amount;

    public bool IsGoldAffordable(KoreanNumberModel amount) => IsGoldAffordable(amount.Number);

    public bool IsAscenditeAffordable(BigInteger amount) => Ascendite >= amount;

    public bool IsAscenditeAffordable(KoreanNumberModel amount) => IsAscenditeAffordable(amount.Number);

    /// <summary>
    /// The flag picks the balance that the price is held against.
    /// </summary>
    public bool IsAffordable(StageSo.StageLevelUpgradePrice price) =>
        price.isAscendite ? IsAscenditeAffordable(price.price) : IsGoldAffordable(price.price);

    public override void OnLoad(InventoryV3Model model)
    {
        // Reads the little-endian two's complement bytes that ToByteArray gives in OnSave; the two
        // must stay a pair.
        Gold = new BigInteger(model.gold);
        Ascendite = new BigInteger(model.ascendite);
    }

    public override InventoryV3Model OnSave() => new(Gold.ToByteArray(), Ascendite.ToByteArray());
}
