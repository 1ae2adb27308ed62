using Art;
using Enums;

namespace UI;

/// <summary>One line for each lifetime counter.</summary>
public static class StatisticsLayout
{
    public static UiRect Build()
    {
        var lines = Kit.Column().Spaced(8);
        lines.Add(new StatisticsPanel
        {
            killText = Line(Icons.Sword, "statistics.kill"),
            goldenGoblinText = Line(Icons.Goblin, "statistics.goldenGoblin"),
            goldText = Line(Icons.Gold, "statistics.gold"),
            usedGoldText = Line(Icons.Bag, "statistics.usedGold"),
            playTimeText = Line(Icons.Clock, "statistics.playTime"),
            afkTimeText = Line(Icons.FastForward, "statistics.afkTime"),
            burningTimeText = Line(Icons.Flame, "statistics.burningTime"),
            craftSuccessText = Line(Icons.Check, "statistics.craftSuccess"),
            craftFailureText = Line(Icons.Unlucky, "statistics.craftFailure"),
            maxVorlanLevelText = Line(Icons.Crown, "statistics.maxVorlanLevel"),
            vorlanBuyText = Line(Icons.Shop, "statistics.vorlanBuy"),
            vorlanSellText = Line(Icons.Coupon, "statistics.vorlanSell"),
            vorlanUpgradeText = Line(Icons.Star, "statistics.vorlanUpgrade"),
            stageUpgradeText = Line(Icons.Booster, "statistics.stageUpgrade"),
            dungeonClearText = Line(Icons.Dungeon, "statistics.dungeonClear"),
            adsText = Line(Icons.Ad, "statistics.ads"),
        });
        return Kit.Dialog(DialogType.Statistics, "statistics.title", lines, width: Kit.ScreenWidth);

        ReplaceableTextMesh Line(Sprite icon, LocalizedText name)
        {
            var figure = Kit.Pattern(out var value, TextStyles.Body.Right).Growing();
            lines.Holding(Kit.ListRow(Kit.Icon(icon, 52), Kit.Text(name, TextStyles.Caption.Left), figure).Padded((20, 0)).High(76));
            return value;
        }
    }
}
