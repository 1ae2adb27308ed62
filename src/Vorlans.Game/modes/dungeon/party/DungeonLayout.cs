/*
 * Builds the dungeon's controls and connects their clicks. Build makes the party window, the
 * picker and the run's window, then joins their panels in one DungeonPanel. Party and Picker each
 * attach a component that holds the controls it works on, and hand it back through an out
 * parameter. Clicks are connected last, once the panel that answers them exists.
 */
using Art;
using Tools;

namespace UI.Dungeon;

/// <summary>The dungeon's overlay, and the two windows in which a party is put together.</summary>
public static class DungeonLayout
{
    public static UiRect Build(out UiRect sideButton)
    {
        // The order matters: arguments are evaluated from left to right, so Party has set start by
        // the time Picker takes it.
        var screen = Kit.Modal("Dungeon",
            Party(out var start, out var close), Picker(start, out var picker), DungeonRunLayout.Build(out var run, out var leave));
        var holder = Kit.Layer("DungeonPanel", screen).With(
            new DungeonPanel { dimPanel = screen, dungeonProgressPanel = run, dungeonStartPanel = start, dungeonVorlanPanel = picker },
            out var panel);
        // The party window's close button and the run's leave button both hide the whole overlay.
        close.Clicked += panel.HidePanel;
        leave.Clicked += panel.HidePanel;
        // Handed out instead of being placed here, so the caller decides where it goes.
        sideButton = new DungeonButton { dungeonPanel = panel }.Build(Icons.Dungeon, Palette.Dusk, "dungeon.title");
        return holder;
    }

    private static UiRect Party(out DungeonStartPanel panel, out Button close)
    {
        // The list is needed because the slots are used three times: in the grid, in the panel and
        // for the clicks. A lazy sequence would make new cells at each use, and the panel would
        // then fill cells that are not on the screen.
        var slots = Enumerable.Range(0, Constants.DungeonVorlanMaxCount).Select(_ => VorlanPickerLayout.Cell()).ToList();
        var content = Kit.Column(
            Kit.Row(Kit.Tile(Icons.Dungeon, Palette.Dusk), Kit.Paragraph("dungeon.about").Growing()),
            Kit.Well(Kit.Grid(3, VorlanPickerLayout.CellHeight, slots.Select(slot => slot.Object))),
            Kit.Row(Kit.Text("dungeon.power", TextStyles.Caption), Kit.Amount(Icons.Sword, out var power, TextStyles.Heading).Named("Power"))
                .Packed(Align.Center),
            Kit.Caption("dungeon.hint"),
            Kit.Buttons(Kit.Button("dungeon.choose", Palette.Sky, out var choose), Kit.Button("dungeon.start", Palette.Go, out var start)));
        var window = Kit.Window("dungeon.title", content, out close).Wide(940).CenterOn(Anchors.Center).Named("DungeonParty")
            .With(new PopIn())
            .With(new DungeonStartPanel { vorlanGridItems = slots, combatPowerText = power, startButton = start }, out panel);
        // A click on any slot opens the same picker as the choose button.
        foreach (var button in slots.Select(slot => slot.Object.Get<Button>()).Append(choose)) button.Clicked += panel.ShowVorlanPanel;
        start.Clicked += panel.StartDungeon;
        return window;
    }

    /// <summary>
    /// Takes the party's panel so that the picker's own panel can refer to it.
    /// </summary>
    private static UiRect Picker(DungeonStartPanel start, out DungeonVorlanPanel panel)
    {
        // The scrolled column starts without children and goes to the panel as the parent of its
        // item groups. The text for an empty list fills the same view.
        var content = Kit.Column(
            Kit.Template("dungeon.picker.count", out var count, TextStyles.Body).Named("Count"),
            Kit.Scroll(Kit.Column().As(out var groups), out var view).Growing()
                .Holding(Kit.Empty(Icons.Dungeon, "vorlanPicker.empty").Fill().As(out var empty)),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("common.ok", Palette.Go, out var confirm)));
        var picker = Kit.Screen("DungeonPicker", "dungeon.choose", content, out var close).With(
            new DungeonVorlanPanel { itemGroupParent = groups, dungeonStartPanel = start, scrollRect = view, countText = count, emptyText = empty },
            out panel);
        confirm.Clicked += panel.OnConfirm;
        cancel.Clicked += panel.OnCancel;
        // Closing the window counts as cancelling; only the OK button confirms.
        close.Clicked += panel.OnCancel;
        return picker;
    }
}
