/*
 * Opens the inventory panel when a press on the button starts and closes it when the press ends,
 * through handlers that OnCreate attaches.
 */
using Tools;

namespace UI.Dungeon;

/// <summary>Shows the run's loot for as long as it is held.</summary>
public sealed class DungeonProgressInventoryButton : Component
{
    public required SceneObject inventoryPanel { get; init; }

    public void ShowInventoryPanel()
    {
        inventoryPanel.SetActive(true);
        Object.Get<UISoundPlayer>().PlaySound();
    }

    public void HideInventoryPanel() => inventoryPanel.SetActive(false);

    protected override void OnCreate()
    {
        var clickable = Object.Get<Clickable>();
        clickable.onClickStart += ShowInventoryPanel;
        clickable.onClickEnd += (_, _) => HideInventoryPanel();
    }

    /// <summary>
    /// Hides a panel that was still open when the button was disabled in the middle of a press.
    /// </summary>
    protected override void OnEnabled() => HideInventoryPanel();
}
