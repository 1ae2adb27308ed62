namespace Enums;

/// <summary>The switches of the settings dialog.</summary>
public enum SettingsFlagType
{
    Damage,
    Notification,
    CraftZoomIn,
}
