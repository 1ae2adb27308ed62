/*
 * Fills one row with a nickname, or the guest name where there is none, and a value already
 * formatted by the caller; rows are reused, so each call sets all three parts.
 */
namespace UI;

/// <summary>One place in a ranking.</summary>
public sealed class LeaderboardItemPanel : Component
{
    public required Label nicknameText { get; init; }

    public required Label valueText { get; init; }

    public required SceneObject mineMark { get; init; }

    public void Initialize(LeaderboardScrollPanel.LeaderboardItem item, bool isMine)
    {
        nicknameText.Text = ProfileView.NameOrGuest(item.nickname);
        valueText.Text = item.value;
        mineMark.SetActive(isMine);
    }
}
