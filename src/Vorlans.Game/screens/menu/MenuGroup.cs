using Managers;
using Managers.Persistence;

namespace UI;

/// <summary>The menu. It offers a guest the way into an account, and a signed-in player the way out.</summary>
public sealed class MenuGroup : Component
{
    public required SceneObject signInButton { get; init; }

    public required SceneObject signOutButton { get; init; }

    public required Label nameText { get; init; }

    public required PortraitView portrait { get; init; }

    public void ShowMenu() => Object.SetActive(true);

    public void HideMenu() => Object.SetActive(false);

    protected override void OnEnabled()
    {
        var isSignedIn = AuthManager.Instance.IsSignedIn;
        signInButton.SetActive(!isSignedIn);
        signOutButton.SetActive(isSignedIn);
        nameText.Text = ProfileView.NameOrGuest(UserInfoManager.Instance.Nickname);
        portrait.Show(StatisticsPersistenceManager.Instance.maxVorlanLevel);
    }
}
