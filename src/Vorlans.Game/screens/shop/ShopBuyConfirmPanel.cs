/*
 * Shows what is about to be bought and holds the purchase as an action until the player confirms
 * or cancels. Both ways end in HidePanel, and disabling the panel drops the action.
 */
using Tools;

namespace UI;

/// <summary>Asks before diamonds are spent.</summary>
public sealed class ShopBuyConfirmPanel : Component
{
    private Action? _action;

    public required ReplaceableTextMesh messageText { get; init; }

    public required Image itemImage { get; init; }

    public required Label priceText { get; init; }

    public void Initialize(string itemName, Sprite? picture, int price, Action action)
    {
        messageText.SetText(itemName);
        itemImage.Sprite = picture;
        priceText.Text = price.ToCommaFormat();
        _action = action;
    }

    public void OnConfirmClick()
    {
        // Runs before HidePanel, because hiding leads to OnDisabled, which clears the action.
        _action?.Invoke();
        HidePanel();
    }

    public void HidePanel() => Object.SetActive(false);

    protected override void OnDisabled() => _action = null;
}
