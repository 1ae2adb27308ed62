using Managers;

namespace UI;

/// <summary>Takes the player's answer to whether notifications may be sent.</summary>
public sealed class PushAgreementPanel : Component
{
    public void Accept() => SettingsManager.SetNotificationFlag(true);
    public void Deny() => SettingsManager.SetNotificationFlag(false);
}
