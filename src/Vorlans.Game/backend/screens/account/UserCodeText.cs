using Events;
using Tools;

namespace UI;

/// <summary>Puts the player's public code into the template on its object.</summary>
public sealed class UserCodeText : Component, IEventListener<AccountEvent>
{
    /// <summary>Shown once the code has been copied.</summary>
    public SceneObject? copyText { get; init; }

    public void UpdateUserCode() => Object.Get<ReplaceableTextMesh>().SetText(UserIdUtils.GenerateUserCode());

    public void CopyUserCode()
    {
        App.Host.Clipboard = UserIdUtils.GenerateUserCode();
        copyText?.SetActive(true);
    }

    public void OnEvent(AccountEvent eventType) => UpdateUserCode();

    protected override void OnStart() => UpdateUserCode();

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled()
    {
        copyText?.SetActive(false);
        this.StopListening();
    }
}
