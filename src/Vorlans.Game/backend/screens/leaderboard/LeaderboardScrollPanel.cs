using Tools;

namespace UI;

/// <summary>A ranking, above the player's own place in it. Rows are made when first needed and used again.</summary>
public sealed class LeaderboardScrollPanel : Component
{
    private readonly List<LeaderboardItemPanel> _itemPanels = [];

    public required ScrollView scrollRect { get; init; }

    public required SceneObject emptyText { get; init; }

    public required Label myRankText { get; init; }

    public required Label myValueText { get; init; }

    /// <param name="myRank">0 or less for none.</param>
    /// <param name="myValue">What the player has now, which may be more than the server has been told.</param>
    /// <param name="items">The best first.</param>
    public void ShowItems(int myRank, string myValue, IReadOnlyList<LeaderboardItem> items)
    {
        myValueText.Text = myValue;
        myRankText.Text = myRank > 0 && items.Count > 0
            ? Utils.SetText(Texts.Get("leaderboard.rank"), myRank.ToCommaFormat())
            : Texts.Get("leaderboard.rankNone");
        emptyText.SetActive(items.Count == 0);

        while (_itemPanels.Count < items.Count)
        {
            scrollRect.Content.Holding(LeaderboardLayout.Row(_itemPanels.Count + 1, out var row));
            _itemPanels.Add(row);
        }
        foreach (var (index, row) in _itemPanels.Index())
        {
            row.Object.SetActive(index < items.Count);
            if (index < items.Count) row.Initialize(items[index], isMine: index + 1 == myRank);
        }
        scrollRect.Position = 1;
    }

    public readonly record struct LeaderboardItem(string nickname, string value);
}
