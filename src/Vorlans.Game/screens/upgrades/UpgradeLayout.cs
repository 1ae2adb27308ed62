/*
 * Builds the upgrade dialog, with its vorlan rows, relic grid and relic window, and the button
 * that opens it. Build assembles the parts from the helpers below, then creates VorlanUpgradePanel
 * with references to them and connects the clicks. Since the handlers are methods of that panel,
 * it has to exist before they are attached.
 */
using Art;
using Content;
using Enums;
using Managers.Data;

namespace UI;

public static class UpgradeLayout
{
    /// <summary>
    /// Returns the dialog's layer, while the button that opens it goes out through tab for the
    /// caller to place.
    /// </summary>
    public static UiRect Build(out UiRect tab)
    {
        // Makes a row for each type at once; VorlanUpgradePanel later hides those not reached yet.
        var rows = Kit.Column(Enum.GetValues<VorlanType>().Select(Row)).Holding(Kit.Caption("upgrade.about")).Spaced(14);
        var relics = Kit.Column(Kit.Grid(3, 250, RelicDataManager.Instance.relicData.Select(Relic)), Kit.Caption("relic.about"));
        var content = Kit.Column(
            Kit.Buttons(Kit.Tab("upgrade.vorlans", out var upgradeTab, out var upgrades), Kit.Tab("upgrade.relics", out var relicTab, out var relic)),
            Kit.Scroll(rows, out var scroll).Growing().As(out var upgradeGroup),
            Kit.Scroll(relics).Growing().As(out var relicGroup));

        // The relic window is held by the screen, so it disappears with it.
        var screen = Kit.Screen("Upgrades", "upgrade.title", content, out var close)
            .Holding(RelicUpgrade(out var relicUpgrade, out var closeRelic).As(out var relicModal));

        var panel = new VorlanUpgradePanel
        {
            dimPanel = screen,
            upgradeTab = upgradeTab,
            relicTab = relicTab,
            upgradeGroup = upgradeGroup,
            relicGroup = relicGroup,
            scrollRect = scroll,
            relicUpgradeDimPanel = relicModal,
            relicUpgradePanel = relicUpgrade,
        };
        upgrades.Clicked += panel.SetUpgradeTab;
        relic.Clicked += panel.SetRelicTab;
        close.Clicked += panel.HidePanel;
        closeRelic.Clicked += panel.HideRelicUpgradeDimPanel;
        tab = Kit.Button("upgrade.title", Palette.Go, out _, Icons.Up).Named("UpgradeTab").OnClick(panel.ShowPanel);
        // The panel sits on the layer around the screen, so switching the screen off does not
        // disable the panel, and it can still react to unlocked levels.
        return Kit.Layer("UpgradePanel", screen).With(panel);
    }

    private static UiRect Row(VorlanType type)
    {
        // The portrait is of the type's first level: type 0 gives level 1, and type 2 gives twice
        // LevelsPerType plus 1. Colours are also counted from 1.
        var row = Kit.ListRow(
                Kit.Tile(FighterArt.Portrait(FighterArt.LevelsPerType * (int)type + 1), FighterArt.Color((int)type + 1)),
                Kit.Lines(
                    Kit.Pattern(out var title, TextStyles.Body.Left, "$0\n$1"),
                    Kit.Template("upgrade.damage", out var damage, TextStyles.Gain.Left)).Growing(),
                Kit.PriceButton(Icons.Gold, out var price, out var buy).Wide(320))
            .Named($"Upgrade-{type}")
            .With(new VorlanUpgradeItemPanel { vorlanType = type, titleText = title, descriptionText = damage, priceText = price, button = buy },
                out var item);
        buy.Clicked += item.OnClick;
        return row;
    }

    private static UiRect Relic(RelicSo relic)
    {
        // RelicCell assigns item before OnClick is reached in the chain, so the handler is bound
        // to this cell's own component.
        var cell = RelicCell(out var item).Raised(Palette.White, out _).OnClick(item.ShowUpgradePanel).Named($"Relic-{relic.type}");
        item.relicData = relic;
        return cell;
    }

    /// <summary>
    /// Shared by the grid and the upgrade window. It adds no click handler and sets no relic; the
    /// grid does both in Relic, while the window gets its relic from RelicUpgradePanel.Initialize.
    /// </summary>
    private static UiRect RelicCell(out RelicGridItem item) => Kit.Column(
            Kit.Picture(null).Growing().Giving(out Image picture),
            Kit.Meter(out var fill, out var count, Palette.Go).As(out var progress))
        .Spaced(8).Padded(18)
        .Holding(
            Kit.Pill(Palette.Ascendite, Kit.Value(out var level, TextStyles.Tag)).Pin(Anchors.TopLeft, 8, -8).As(out var levelPanel),
            Kit.Icon(Icons.Lock, 64).Pin(Anchors.BottomRight, -14, 24).As(out var padlock))
        .With(new RelicGridItem
        {
            itemImage = picture,
            progressGroup = progress,
            progressBar = fill,
            progressText = count,
            levelPanel = levelPanel,
            levelText = level,
            lockImage = padlock,
        }, out item);

    private static UiRect RelicUpgrade(out RelicUpgradePanel panel, out Button close)
    {
        // In the pattern, $0 is the relic's description, $1 the present value and $2 the value
        // after the upgrade, in the order that RelicUpgradePanel passes them.
        var content = Kit.Column(
                Kit.Value(out var title, TextStyles.Number),
                RelicCell(out var item).Sized(300, 300).On(Plates.Box(Palette.White, 28, 4)),
                Kit.Well(Kit.Pattern(out var description, TextStyles.Body.Wrapped, "$0\n$1 -> $2")),
                Kit.PriceButton(Icons.Gold, out var price, out var buy).Named("UpgradeRelic"))
            .With(new RelicUpgradePanel
            {
                relicGridItem = item,
                titleText = title,
                descriptionText = description,
                upgradeButton = buy,
                upgradePriceText = price,
            }, out panel);
        buy.Clicked += panel.UpgradeRelic;
        return Kit.Modal("RelicUpgrade", Kit.Window("relic.upgrade", content, out close));
    }
}
