/*
 * Fills in the ascend key of one vorlan: its price, its chance and whether it can be pressed. Show
 * works out the price and keeps it, and each update then compares the kept price with the
 * ascendite in hand. So Show has to run again whenever the vorlan, its ascend level or the daily
 * event changes.
 */
using Content;
using Enums;
using Managers;
using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>The button that ascends a vorlan, with today's price and the chance of success.</summary>
public sealed class AscendOffer : Component
{
    /// <summary>
    /// Null when the kind has no price for the ascend level; the price group is then hidden.
    /// </summary>
    private BigInteger? _price;

    public required Button ascendButton { get; init; }

    public required ReplaceableTextMesh percentageText { get; init; }

    public required SceneObject ascendPriceGroup { get; init; }

    public required Label ascendPriceText { get; init; }

    public required SceneObject ascendDailyEventImage { get; init; }

    public void Show(VorlanSo kind, int ascendLevel)
    {
        bool isSale = DailyEventManager.Instance.CurrentDailyEventType == DailyEventType.Ascend;
        _price = kind.GetAscendPrice(ascendLevel)?.Number;
        if (isSale && _price is { } price) _price = Utils.GetAscendDailyEventSalePrice(price);

        float chance = ascendLevel < Constants.VorlanAscendGuaranteeMaxLevel ? 100 : Constants.VorlanAscendPercentage;
        percentageText.SetText(chance.ToString(Utils.CultureInfo));
        ascendPriceGroup.SetActive(_price is not null);
        ascendPriceText.Text = _price?.ToLocalizedNumber() ?? "";
        ascendDailyEventImage.SetActive(isSale);
        UpdateButton();
    }

    // The mine keeps paying while the offer is open.
    protected override void OnUpdate() => UpdateButton();

    /// <summary>
    /// A comparison with a null price is false, so the key stays dead before the first Show and
    /// where there is no price.
    /// </summary>
    private void UpdateButton() => ascendButton.Interactable = _price <= InventoryPersistenceManager.Instance.Ascendite;
}
