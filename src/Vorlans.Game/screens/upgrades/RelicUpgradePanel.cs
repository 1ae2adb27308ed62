/*
 * Fills the window for one owned relic and passes its purchase on to TransactionManager.
 * Initialize stores the relic and its level, which UpgradeRelic later sends as the level to
 * upgrade from. An upgrade event for the same relic runs Initialize again, so texts, price and
 * stored level move on together.
 */
using Art;
using Content;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>What an owned relic does now and after its next level, and the button that buys that level.</summary>
public sealed class RelicUpgradePanel : Component, IEventListener<RelicEvent>
{
    private RelicSo? _relicData;
    private int _relicLevel;

    public required RelicGridItem relicGridItem { get; init; }

    public required Label titleText { get; init; }

    public required ReplaceableTextMesh descriptionText { get; init; }

    public required Button upgradeButton { get; init; }

    public required Label upgradePriceText { get; init; }

    /// <summary>
    /// A value of 5 becomes "+5%" or "-5%"; both kinds of seconds go through the same translated
    /// pattern without an added sign.
    /// </summary>
    public static string FormatDescriptionValue(int value, RelicSo.RelicValueType type) => type switch
    {
        RelicSo.RelicValueType.PositivePercentage => $"+{value}%",
        RelicSo.RelicValueType.NegativePercentage => $"-{value}%",
        RelicSo.RelicValueType.PositiveSecond or RelicSo.RelicValueType.NegativeSecond =>
            Utils.SetText(Texts.Get("relic.seconds"), $"{value}"),
        _ => "",
    };

    /// <summary>
    /// The relic must be owned already, since the record found is used without a null check.
    /// </summary>
    public void Initialize(RelicSo relic)
    {
        var owned = RelicPersistenceManager.Instance.FindRelicData(relic.type)!;
        (_relicData, _relicLevel) = (relic, owned.level);
        // Null when there is no further level: the text then says MAX, the price is empty and the
        // button is hidden.
        var upgrade = RelicDataManager.Instance.FindUpgradeData(_relicLevel);

        relicGridItem.Initialize(relic);
        titleText.Text = relic.title.Value;
        descriptionText.SetText(
            relic.description.Value,
            FormatDescriptionValue(relic.GetValue(_relicLevel), relic.valueType),
            upgrade is null ? "MAX" : FormatDescriptionValue(relic.GetValue(_relicLevel + 1), relic.valueType));
        upgradePriceText.Text = upgrade?.price.FormattedNumber ?? "";
        // Needs both enough copies and enough gold, as they stand when this runs.
        upgradeButton.Interactable =
            upgrade is not null && owned.count >= upgrade.count && InventoryPersistenceManager.Instance.IsGoldAffordable(upgrade.price);
        upgradeButton.Object.SetActive(upgrade is not null);
    }

    public void UpgradeRelic()
    {
        // Nothing is played or bumped when no relic was chosen or the transaction is refused.
        if (_relicData is null || !TransactionManager.Instance.UpgradeRelic(_relicData.type, _relicLevel)) return;
        Audio.Play(Sounds.Reward, Audio.Interface);
        relicGridItem.Bump();
    }

    public void OnEvent(RelicEvent eventType)
    {
        if (eventType.eventType == RelicEventType.Upgrade && eventType.relicType == _relicData?.type) Initialize(_relicData);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();
}
