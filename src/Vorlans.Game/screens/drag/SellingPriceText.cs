using Tools;

namespace UI;

/// <summary>Shows what a vorlan would sell for while it is held over the shop.</summary>
public sealed class SellingPriceText : PointerTooltip
{
    public required ReplaceableTextMesh goldText { get; init; }

    public required SceneObject ascenditeTransform { get; init; }

    public required ReplaceableTextMesh ascenditeText { get; init; }

    public void ShowPriceText(string price, BigInteger ascendite)
    {
        goldText.SetText(price);
        ascenditeTransform.SetActive(ascendite > 0);
        ascenditeText.SetText(ascendite.ToLocalizedNumber());
        Show();
    }

    public void HidePriceText() => Hide();
}
