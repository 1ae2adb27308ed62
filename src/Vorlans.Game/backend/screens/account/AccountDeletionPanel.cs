/*
 * Compares the typed nickname with the player's own and asks the server to delete the account only
 * when they match. OnConfirmClick makes the checks and hands over to Delete, which blocks further
 * clicks through _isDeleting and stops automatic saving until a failure turns it on again. After a
 * success the account's save is forgotten first and the user is deleted second.
 */
using Events;
using Managers;
using Network;
using Tools;

namespace UI;

/// <summary>Deletes the account of a player who types their nickname.</summary>
public sealed class AccountDeletionPanel : Component
{
    private const string UnknownError = "online.unknownError";

    private bool _isDeleting;

    public required TextField nicknameInput { get; init; }

    public required ReplaceableTextMesh nicknamePlaceholderText { get; init; }

    public required StatusLine errorText { get; init; }

    public void OnConfirmClick()
    {
        if (_isDeleting) return;
        errorText.Hide();
        var nickname = UserInfoManager.Instance.Nickname;
        // Tested before the comparison, because an empty field would equal an empty nickname and
        // pass as a match.
        if (string.IsNullOrEmpty(nickname)) errorText.ShowError(UnknownError);
        else if (nicknameInput.Text.ToCleanString() != nickname) errorText.ShowError("deletion.mismatch");
        else Delete(nickname);
    }

    protected override void OnEnabled()
    {
        nicknameInput.Text = "";
        nicknamePlaceholderText.SetText(UserInfoManager.Instance.Nickname ?? "");
        errorText.Hide();
    }

    private void Delete(string nickname)
    {
        // Only the failure answer clears this, so further clicks after a success do nothing.
        _isDeleting = true;
        DialogEvent.TriggerShowLoading();

        // An upload to the deleted account would be refused, and tell the player that saving has failed.
        SaveLoadManager.Instance.StopAutomaticSave();
        StartRoutine(RequestManager.PostAccountDelete(nickname, _ =>
        {
            // Comes before DeleteUser, since the id that names the save is read from the user.
            if (AuthManager.Instance.GetUserId() is { } userId) SaveLoadManager.Instance.ForgetAccountSave(userId);
            AuthManager.Instance.DeleteUser();
        }, _ =>
        {
            _isDeleting = false;
            SaveLoadManager.Instance.StartAutomaticSave();
            errorText.ShowError(UnknownError);
            DialogEvent.TriggerHideLoading();
        }));
    }
}
