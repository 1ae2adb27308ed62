/*
 * Ties one stored flag, chosen by the type, to a switch image. A press reads the flag, stores its
 * opposite, logs the change and then redraws from the stored value.
 */
using Art;
using Enums;
using Managers;
using Tools;

namespace UI;

/// <summary>Turns one of the player's three settings on and off.</summary>
public sealed class SettingsSwitch : Component
{
    public required SettingsFlagType type { get; init; }

    public required Image image { get; init; }

    public void Switch()
    {
        SetFlag(!GetFlag());
        ApplyFlag();
    }

    /// <summary>
    /// An unknown type throws here, and Switch calls this first, so a press on such a switch never
    /// reaches SetFlag.
    /// </summary>
    public bool GetFlag() => type switch
    {
        SettingsFlagType.Damage => SettingsManager.DamageFlag,
        SettingsFlagType.Notification => SettingsManager.NotificationFlag,
        SettingsFlagType.CraftZoomIn => SettingsManager.CraftZoomInFlag,
        _ => throw new ArgumentOutOfRangeException(nameof(type)),
    };

    public void SetFlag(bool flag)
    {
        switch (type)
        {
            case SettingsFlagType.Damage: SettingsManager.SetDamageFlag(flag); break;
            case SettingsFlagType.Notification: SettingsManager.SetNotificationFlag(flag); break;
            case SettingsFlagType.CraftZoomIn: SettingsManager.SetCraftZoomIn(flag); break;
            // Returns early so that a change that was not stored is not logged to analytics.
            default:
                LogUtils.LogError($"Invalid settings switch type ${type}");
                return;
        }
        AnalyticsUtils.LogSettingsSwitch(type, flag);
    }

    public void ApplyFlag() => image.Sprite = GetFlag() ? Marks.SwitchOn : Marks.SwitchOff;

    /// <summary>
    /// Redraws at each enabling, since the flag can change elsewhere: PushAgreementPanel writes the
    /// notification flag too.
    /// </summary>
    protected override void OnEnabled() => ApplyFlag();
}
