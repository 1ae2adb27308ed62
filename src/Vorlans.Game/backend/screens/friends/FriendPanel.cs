/*
 * Shows the friends and the pending requests as the server reports them. ShowPanel calls
 * Initialize, which clears the screen and, for a signed-in player, starts two loads whose answers
 * fill their lists independently. Accepting or denying a request posts the answer and then runs
 * Initialize again, so the rows are never edited in place.
 */
using Managers;
using Network;
using Network.Responses;

namespace UI;

/// <summary>The player's friends and those who ask to be. Closing the window drops its requests.</summary>
public sealed class FriendPanel : WaitingPanel
{
    public required SceneObject itemPanelRoot { get; init; }

    public required SceneObject pendingRequestGroup { get; init; }

    public required SceneObject requestItemPanelRoot { get; init; }

    public required SceneObject friendAddButton { get; init; }

    public required SceneObject signInText { get; init; }

    public required SceneObject emptyText { get; init; }

    public void ShowPanel()
    {
        Object.SetActive(true);
        Initialize();
    }

    public void HidePanel() => Object.SetActive(false);

    public void Initialize()
    {
        emptyText.SetActive(false);
        pendingRequestGroup.SetActive(false);
        // Old rows go first, since the answers only add rows and a reload would otherwise show
        // them twice.
        itemPanelRoot.DestroyChildren();
        requestItemPanelRoot.DestroyChildren();

        var isSignedIn = AuthManager.Instance.IsSignedIn;
        signInText.SetActive(!isSignedIn);
        friendAddButton.SetActive(isSignedIn);
        if (!isSignedIn) return;

        // The two loads fail differently: without the friends the window closes, without the
        // requests their group merely stays hidden.
        Load(RequestManager.GetFriendList(ShowFriends, _ => HidePanel()));
        Load(RequestManager.GetPendingFriendList(ShowRequests, _ => { }));
    }

    public void SendPostPendingFriendProcess(string userCode, bool accept)
    {
        // A click during a load is dropped, so one request is not answered twice. A failure
        // reloads too, which brings the rows back in line with the server.
        if (!IsLoading) Load(RequestManager.PostPendingFriendProcess(userCode, accept, _ => Initialize(), _ => Initialize()));
    }

    private void ShowFriends(GetFriendListResponse response)
    {
        // The latest save comes first: a friend with saveLastTime 300 stands above one with 100.
        itemPanelRoot.Holding(response.friends.OrderByDescending(friend => friend.saveLastTime).Select(FriendLayout.FriendRow));
        emptyText.SetActive(response.friends.Count == 0);
    }

    private void ShowRequests(GetPendingFriendListResponse response)
    {
        pendingRequestGroup.SetActive(response.pendingFriends.Count > 0);
        requestItemPanelRoot.Holding(response.pendingFriends.Select(asker =>
            FriendLayout.RequestRow(asker, accept => SendPostPendingFriendProcess(asker.userCode, accept))));
    }
}
