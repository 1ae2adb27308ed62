using Managers.Persistence;
using Tools;

namespace UI;

/// <summary>The lifetime counters, as they stand when the dialog opens.</summary>
public sealed class StatisticsPanel : Component
{
    public required ReplaceableTextMesh killText { get; init; }
    public required ReplaceableTextMesh goldenGoblinText { get; init; }
    public required ReplaceableTextMesh goldText { get; init; }
    public required ReplaceableTextMesh usedGoldText { get; init; }
    public required ReplaceableTextMesh playTimeText { get; init; }
    public required ReplaceableTextMesh afkTimeText { get; init; }
    public required ReplaceableTextMesh burningTimeText { get; init; }
    public required ReplaceableTextMesh craftSuccessText { get; init; }
    public required ReplaceableTextMesh craftFailureText { get; init; }
    public required ReplaceableTextMesh maxVorlanLevelText { get; init; }
    public required ReplaceableTextMesh vorlanBuyText { get; init; }
    public required ReplaceableTextMesh vorlanSellText { get; init; }
    public required ReplaceableTextMesh vorlanUpgradeText { get; init; }
    public required ReplaceableTextMesh stageUpgradeText { get; init; }
    public required ReplaceableTextMesh dungeonClearText { get; init; }
    public required ReplaceableTextMesh adsText { get; init; }

    protected override void OnEnabled()
    {
        var totals = StatisticsPersistenceManager.Instance;
        killText.SetText(totals.totalKills.ToCommaFormat());
        goldenGoblinText.SetText(totals.goldenGoblinCount.ToCommaFormat());
        goldText.SetText(Utils.ToLocalizedNumber(totals.totalGolds, 2));
        usedGoldText.SetText(Utils.ToLocalizedNumber(totals.usedGolds, 2));
        playTimeText.SetText(Duration(totals.totalPlayTime));
        afkTimeText.SetText(Duration(totals.afkTime));
        burningTimeText.SetText(Duration(totals.totalBurningTime));
        craftSuccessText.SetText(totals.craftSuccessCount.ToCommaFormat());
        craftFailureText.SetText(totals.craftFailureCount.ToCommaFormat());
        maxVorlanLevelText.SetText($"{totals.maxVorlanLevel}");
        vorlanBuyText.SetText(totals.buyCount.Sum().ToCommaFormat());
        vorlanSellText.SetText(totals.sellCount.Sum().ToCommaFormat());
        vorlanUpgradeText.SetText(totals.vorlanUpgradeCount.Sum().ToCommaFormat());
        stageUpgradeText.SetText(totals.stageUpgradeCount.Sum().ToCommaFormat());
        dungeonClearText.SetText(totals.dungeonClearCount.Sum().ToCommaFormat());
        adsText.SetText(totals.adCount.ToCommaFormat());
    }

    private static string Duration(int seconds) =>
        Utils.ToLocalizedTimeFormat(seconds, includeSeconds: true, ignoreRest: false, onlyFirst: false);
}
