/*
 * Sends the typed nickname as a friend request and reports how it went. OnConfirmClick covers the
 * window and starts the request, and both of its callbacks end in Show, which lifts the cover and
 * picks the message. A request that fails altogether is shown as Result.UnknownError.
 */
using Network;
using Tools;
using static Network.Responses.PostPendingFriendAddResponse;

namespace UI;

/// <summary>Sends a friend request to a nickname.</summary>
public sealed class FriendAddPanel : Component
{
    private Routine? _request;

    public required SceneObject loadingPanel { get; init; }

    public required TextField nicknameInput { get; init; }

    public required StatusLine messageText { get; init; }

    public void ShowPanel()
    {
        Object.SetActive(true);
        // Apart from this line only Show lifts the cover, so a window closed during a request
        // could otherwise open covered.
        loadingPanel.SetActive(false);
        messageText.Hide();
        nicknameInput.Text = "";
        nicknameInput.Focus();
    }

    public void HidePanel() => Object.SetActive(false);

    public void OnConfirmClick()
    {
        if (_request is { IsRunning: true }) return;
        loadingPanel.SetActive(true);
        _request = StartRoutine(RequestManager.PostPendingFriendAdd(
            nicknameInput.Text.ToCleanString(), response => Show(response.ResultType), _ => Show(Result.UnknownError)));
    }

    private void Show(Result result)
    {
        loadingPanel.SetActive(false);
        if (result == Result.Success)
        {
            messageText.ShowSuccess("friendAdd.success");
            // Emptied only on success; a refused nickname stays in the field to be corrected.
            nicknameInput.Text = "";
            return;
        }

        // Success has already returned, and a result without an arm of its own gets the general
        // error.
        messageText.ShowError(result switch
        {
            Result.NotFound => "friendAdd.notFound",
            Result.Self => "friendAdd.self",
            Result.Pending => "friendAdd.pending",
            Result.AlreadyFriend => "friendAdd.alreadyFriend",
            _ => "online.unknownError",
        });
    }
}
