/*
 * Assembles the stage detail window with its monster cards, sacrifice road and booster row, plus
 * the confirmation, loading and message parts that belong to it. The parts are built first and
 * collected through out variables, then handed to one StageDetailPanel, and last the buttons are
 * wired to its methods. The panel does the rest at run time.
 */
using Art;

namespace UI;

public static class StageDetailLayout
{
    /// <summary>
    /// Both the number of columns and the number of cards, so the monsters stay in one row.
    /// </summary>
    private const int MonsterSlots = 3;

    public static UiRect Build(out StageDetailPanel panel)
    {
        // Filled as a side effect while the grid runs through the Select below: each card adds its
        // own slot, in order of index. Running through that sequence twice would add the slots
        // twice.
        List<StageDetailPanel.StageMonsterUIInfo> monsters = [];
        var content = Kit.Column(
            Kit.Grid(MonsterSlots, 310, Enumerable.Range(0, MonsterSlots).Select(index => Monster(index, monsters))).Spaced(12),
            SacrificeLayout.Info(out var road),
            Kit.ListRow(
                Kit.Tile(Icons.Booster, Palette.Gold, 110),
                Kit.Lines(
                    Kit.Text("stageDetail.booster", TextStyles.Body.Left),
                    Kit.Text("stageDetail.booster.about", TextStyles.Small.Left.Wrapped)).Growing(),
                Kit.Key(Palette.Go, out var use, Kit.Template("stageDetail.booster.use", out var count, TextStyles.Price))
                    .Wide(220).Named("UseBooster"),
                Kit.Amount(Icons.Check, Kit.Text("stageDetail.booster.active", TextStyles.Gain)).Wide(220).As(out var active)));

        var confirm = Kit.Modal("BoosterConfirm", Kit.Frame("stageDetail.booster", Kit.Column(
            Kit.Icon(Icons.Booster, 150),
            Kit.Template("stageDetail.booster.confirm", out var confirmText, TextStyles.Body.Wrapped),
            Kit.Buttons(Kit.CancelButton(out var cancel), Kit.Button("common.ok", Palette.Go, out var ok))).Spaced(32)));

        var dialog = Kit.Modal("StageDetail",
            Kit.Window("stageDetail.title", content, out var close).Wide(Kit.ScreenWidth),
            confirm,
            SacrificeLayout.Road(out var closeRoad).As(out var roadPanel),
            Kit.Modal("BoosterLoading", Kit.Spinner()).As(out var loading),
            Kit.InnerMessage(out var message));

        // Created only now because its members are the pieces built above.
        panel = new StageDetailPanel
        {
            dimPanel = dialog,
            stageMonsterUis = monsters,
            stageBoosterButton = use,
            stageBoosterCountText = count,
            stageBoosterActivationPanel = active,
            loadingPanel = loading,
            confirmDialog = confirm,
            confirmDialogStageText = confirmText,
            messageDialog = message,
            sacrificeProgressPanel = roadPanel,
        };
        // The handlers are the panel's methods, so the wiring has to follow its creation.
        close.Clicked += panel.HidePanel;
        road.Clicked += panel.ShowSacrificeProgressPanel;
        closeRoad.Clicked += panel.HideSacrificeProgressPanel;
        use.Clicked += panel.OnStageBoosterClick;
        cancel.Clicked += panel.HideConfirm;
        ok.Clicked += panel.OnStageBoosterConfirmClick;
        // The component sits on the outer layer and not on the dialog, so hiding the dialog does
        // not disable the panel itself.
        return Kit.Layer("StageDetailPanel", dialog).With(panel);
    }

    private static UiRect Monster(int index, List<StageDetailPanel.StageMonsterUIInfo> slots)
    {
        var figure = TextStyles.Small.In(Palette.Ink).Wrapped;
        var card = Kit.Card(
            Kit.Template("stageDetail.monsterLevel", out var level, TextStyles.Small),
            Kit.Picture(null).Growing().Giving(out Image image),
            Kit.Amount(Icons.Heart, out var health, figure),
            Kit.Amount(Icons.Gold, out var gold, figure)).Spaced(4).Padded((8, 16));

        // Shows the first level of the monster's range: 1 for index 0, then LevelsPerMonster + 1,
        // then 2 * LevelsPerMonster + 1.
        level.SetText($"{StageDetailPanel.LevelsPerMonster * index + 1}");
        // Gold goes before health here, although the card shows health first.
        slots.Add(new StageDetailPanel.StageMonsterUIInfo(image, gold, health));
        return card;
    }
}
