namespace UI;

/// <summary>A message box inside another screen. Whoever sets the message also shows the box.</summary>
public sealed class InnerMessagePanel : Component
{
    private Action? _action;

    public required Label contentText { get; init; }

    public required Button button { get; init; }

    /// <param name="action">Runs when this message is confirmed.</param>
    public void SetMessage(string message, bool closeShopPanelOnConfirm = false, Action? action = null)
    {
        contentText.Text = message;
        button.Clicked -= CloseShopPanel;
        if (closeShopPanelOnConfirm) button.Clicked += CloseShopPanel;
        button.Clicked -= _action;
        button.Clicked += _action = action;
    }

    public void HidePanel() => Object.SetActive(false);

    private void CloseShopPanel() => Object.GetInParents<ShopPanel>().HidePanel();
}
