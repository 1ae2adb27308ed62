/*
 * Keeps the action given for one member and runs it on confirmation; cancelling only hides the
 * window.
 */
namespace UI.Guild;

/// <summary>Asks the admin before a member is removed.</summary>
public sealed class GuildKickPanel : Component
{
    private Action? _onConfirm;

    public required ReplaceableTextMesh contentText { get; init; }

    public void Initialize(string nickname, Action onConfirm)
    {
        contentText.SetText(nickname);
        // Replaces the action of the member asked about before.
        _onConfirm = onConfirm;
    }

    public void OnConfirmClick()
    {
        Hide();
        _onConfirm?.Invoke();
    }

    public void Hide() => Object.SetActive(false);
}
