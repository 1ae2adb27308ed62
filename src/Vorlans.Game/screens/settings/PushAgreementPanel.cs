using Managers;

namespace UI;

/// <summary>Stores the player's answer to whether the game may send notifications.</summary>
public sealed class PushAgreementPanel : Component
{
    public void Accept() => SettingsManager.SetNotificationFlag(true);

    public void Deny() => SettingsManager.SetNotificationFlag(false);
}
