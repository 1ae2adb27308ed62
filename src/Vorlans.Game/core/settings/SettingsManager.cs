using Tools;

namespace Managers;

/// <summary>The player's three switches, mirrored from the preferences so that any code can read them cheaply.</summary>
public sealed class SettingsManager : SceneSingleton<SettingsManager>
{
    /// <summary>Shows floating damage numbers.</summary>
    public static bool DamageFlag { get; private set; }

    public static bool NotificationFlag { get; private set; }

    /// <summary>Zooms the camera in on a merge.</summary>
    public static bool CraftZoomInFlag { get; private set; }

    public static void SetDamageFlag(bool flag)
    {
        DamageFlag = flag;
        PlayerPrefsUtils.SetDamageFlag(flag);
    }

    public static void SetNotificationFlag(bool flag)
    {
        NotificationFlag = flag;
        PlayerPrefsUtils.SetNotificationFlag(flag);
    }

    public static void SetCraftZoomIn(bool flag)
    {
        CraftZoomInFlag = flag;
        PlayerPrefsUtils.SetCraftZoomInFlag(flag);
    }

    internal static void Reset() => DamageFlag = NotificationFlag = CraftZoomInFlag = false;

    protected override void OnCreate()
    {
        base.OnCreate();
        DamageFlag = PlayerPrefsUtils.GetDamageFlag();
        NotificationFlag = PlayerPrefsUtils.GetNotificationFlag();
        CraftZoomInFlag = PlayerPrefsUtils.GetCraftZoomInFlag();
    }
}
