using Art;
using Tools;

namespace UI;

/// <summary>One thing that diamonds buy.</summary>
public sealed class ShopItemCard : Component
{
    public required ShopItem item { get; init; }

    public required Button button { get; init; }

    /// <summary>Only gold and ascendite packs have one.</summary>
    public Label? amountText { get; init; }

    public void Show(ShopRates rates, int diamonds)
    {
        var amount = item.AmountAt(rates);
        amountText?.Text = amount?.ToLocalizedNumber() ?? "";

        // An empty pack is not for sale. One that is too dear is grey, but answers a press with the reason.
        button.Interactable = amount is not { IsZero: true };
        button.Object.Get<ButtonLook>().Color = diamonds >= item.price ? Palette.Go : Palette.Grey;
    }

    protected override void OnCreate() => button.Clicked += () => Object.GetInParents<ShopPanel>().OnItemClick(this);
}
