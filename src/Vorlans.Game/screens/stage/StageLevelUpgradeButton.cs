/*
 * Holds the price of the current stage's next level and sells that level. Redraw refreshes the
 * price, CanBuy weighs it against the inventory, and OnClick, which StageLevelUpButton calls too,
 * passes the purchase to TransactionManager.
 */
using Art;
using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;

namespace UI;

/// <summary>Buys the next level of the stage in view, for gold or, from level 100, for ascendite.</summary>
public sealed class StageLevelUpgradeButton : StagePurchaseView
{
    /// <summary>
    /// Null while the stage is not upgradable; CanBuy is then false and the key is hidden.
    /// </summary>
    private StageSo.StageLevelUpgradePrice? _upgradePrice;

    public required Image currencyIcon { get; init; }

    protected override bool CanBuy => _upgradePrice is not null && InventoryPersistenceManager.Instance.IsAffordable(_upgradePrice);

    public void OnClick()
    {
        // StageLevelUpButton stays pressable when the price is out of reach, so the refusal has to
        // be handled here.
        if (!CanBuy)
        {
            Audio.Play(Sounds.Refuse, Audio.Interface);
            return;
        }

        if (TransactionManager.Instance.UpgradeCurrentStageLevel()) Audio.Play(Sounds.Purchase, Audio.Interface);
        TutorialManager.Instance.TryEndTutorial(TutorialType.StageLevelUp);
    }

    protected override bool IsChangedBy(StageEvent change) => change.eventType == StageEventType.UpgradeLevel || base.IsChangedBy(change);

    protected override void Redraw()
    {
        _upgradePrice = CurrentStage.IsUpgradable ? CurrentStage.data.GetUpgradePrice(CurrentStage.CurrentLevel) : null;
        button.Object.SetActive(_upgradePrice is not null);
        if (_upgradePrice is null) return;

        currencyIcon.Sprite = _upgradePrice.isAscendite ? Icons.Ascendite : Icons.Gold;
        priceText.Text = _upgradePrice.price.FormattedNumber;
        button.Interactable = CanBuy;
    }
}
