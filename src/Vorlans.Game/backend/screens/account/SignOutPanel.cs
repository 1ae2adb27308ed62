using Managers;

namespace UI;

/// <summary>Asks before a sign-out, and leads on to the deletion of the account.</summary>
public sealed class SignOutPanel : Component
{
    public required SceneObject additionalDimPanel { get; init; }

    public void ShowDialog()
    {
        HideAccountDeletionPanel();
        Object.SetActive(true);
    }

    public void HideDialog() => Object.SetActive(false);

    public void ShowAccountDeletionPanel() => additionalDimPanel.SetActive(true);

    public void HideAccountDeletionPanel() => additionalDimPanel.SetActive(false);

    public void OnSignOutConfirmClick()
    {
        // What was earned since the last automatic save would be lost with the restart.
        SaveLoadManager.Instance.SaveCore();
        AuthManager.Instance.SignOut(intendedSignOut: true, restartAfterSignOut: true);
        HideDialog();
    }
}
