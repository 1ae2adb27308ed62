using Managers;
using Network;
using Tools;
using static UI.LeaderboardScrollPanel;

namespace UI;

/// <summary>The two rankings. Only the open one is fetched, each time that it is opened.</summary>
public sealed class LeaderboardPanel : Component
{
    private const int PowerChunks = 3;

    private TabType _currentTabType;
    private Routine? _request;

    public enum TabType
    {
        CombatPower = 0,
        MaxStage = 1,
    }

    public required SceneObject loadingPanel { get; init; }

    public required Tab combatPowerTab { get; init; }

    public required Tab maxStageTab { get; init; }

    public required LeaderboardScrollPanel ranking { get; init; }

    public void ShowPanel()
    {
        Object.SetActive(true);
        SetTab(TabType.CombatPower, force: true);
    }

    public void HidePanel() => Object.SetActive(false);

    public void SetCombatPowerTab() => SetTab(TabType.CombatPower, force: false);

    public void SetMaxStage() => SetTab(TabType.MaxStage, force: false);

    public void SetTab(TabType tab, bool force)
    {
        if (tab == _currentTabType && !force) return;
        _currentTabType = tab;
        var isCombatPower = tab == TabType.CombatPower;
        combatPowerTab.SetActive(isCombatPower);
        maxStageTab.SetActive(!isCombatPower);
        ranking.Object.SetActive(false);
        loadingPanel.SetActive(true);

        _request?.Stop();
        _request = StartRoutine(isCombatPower ? FetchCombatPower() : FetchMaxStage());
    }

    // The player's own value is reported first, and answered before the list is asked for: reports are held back between
    // changes, and the row in the list must show what the line beneath it shows, with the rank that goes with it.
    private IEnumerator<Wait> FetchCombatPower()
    {
        var mine = GameManager.GetTotalCombatPower();
        yield return Wait.For(RequestManager.PostSetCombatPower(mine));
        var shown = mine.ToLocalizedNumber(PowerChunks);
        yield return Wait.For(RequestManager.GetCombatPowerLeaderboard(
            response => Show(response.myRank, shown, response.leaderboardItems.ConvertAll(item =>
                new LeaderboardItem(item.nickname, Wire.ParseBigInteger(item.combatPower).ToLocalizedNumber(PowerChunks)))),
            _ => Show(0, shown, [])));
    }

    private IEnumerator<Wait> FetchMaxStage()
    {
        var mine = GameManager.GetMaxStage();
        yield return Wait.For(RequestManager.PostSetMaxStage(mine));
        yield return Wait.For(RequestManager.GetMaxStageLeaderboard(
            response => Show(response.myRank, mine, response.leaderboardItems.ConvertAll(item =>
                new LeaderboardItem(item.nickname, item.maxStage))),
            _ => Show(0, mine, [])));
    }

    private void Show(int myRank, string myValue, List<LeaderboardItem> items)
    {
        loadingPanel.SetActive(false);
        ranking.Object.SetActive(true);
        ranking.ShowItems(myRank, myValue, items);
    }
}
