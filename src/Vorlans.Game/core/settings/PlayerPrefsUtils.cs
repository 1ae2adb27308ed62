using Enums;

namespace Tools;

/// <summary>The only code that touches the preferences. These values stay on the device and are no part of a save.</summary>
public static class PlayerPrefsUtils
{
    private const string LastGoldenGoblinAdsTime = "LastGoldenGoblinAdsTime";
    private const string LastChangeLogVersion = "LastChangeLogVersion";
    private const string LastUnluckyAdsTime = "LastUnluckyAdsTime";
    private const string SfxVolume = "SFXVolume";
    private const string UiVolume = "UIVolume";
    private const string DamageFlag = "DamageFlag";
    private const string NotificationFlag = "NotificationFlag";
    private const string CraftZoomInFlag = "CraftZoomInFlag";
    private const string AppleUserId = "AppleUserId";
    private const string IsSignedIn = "IsSignedIn";
    private const string LoadedNoticeIds = "LoadedNoticeIds";
    private const string Locale = "Locale";
    private const string DailyEventNotificationDay = "DailyEventNotificationDay";

    private const char NoticeSeparator = '|';

    public static int GetLastGoldenGoblinAdsTime(long now) => TimeNotAhead(LastGoldenGoblinAdsTime, now);
    public static void SetLastGoldenGoblinAdsTime(int time) => Preferences.SetInt(LastGoldenGoblinAdsTime, time);

    public static string GetLastChangeLogVersion() => Preferences.GetString(LastChangeLogVersion, "");
    public static void SetLastChangeLogVersion(string version) => Preferences.SetString(LastChangeLogVersion, version);

    public static int GetLastUnluckyAdsTime(long now) => TimeNotAhead(LastUnluckyAdsTime, now);
    public static void SetLastUnluckyAdsTime(int time) => Preferences.SetInt(LastUnluckyAdsTime, time);

    public static float GetSfxVolume() => Preferences.GetFloat(SfxVolume, 1);
    public static void SetSfxVolume(float volume) => Preferences.SetFloat(SfxVolume, volume);

    public static float GetUiVolume() => Preferences.GetFloat(UiVolume, 1);
    public static void SetUiVolume(float volume) => Preferences.SetFloat(UiVolume, volume);

    public static bool GetDamageFlag() => GetFlag(DamageFlag, fallback: true);
    public static void SetDamageFlag(bool flag) => SetFlag(DamageFlag, flag);

    public static bool GetNotificationFlag() => GetFlag(NotificationFlag, fallback: true);
    public static void SetNotificationFlag(bool flag) => SetFlag(NotificationFlag, flag);

    /// <summary>Whether the player has answered the consent question, one way or the other.</summary>
    public static bool GetNotificationAgreement() => Preferences.Has(NotificationFlag);

    public static bool GetCraftZoomInFlag() => GetFlag(CraftZoomInFlag, fallback: true);
    public static void SetCraftZoomInFlag(bool flag) => SetFlag(CraftZoomInFlag, flag);

    public static void SetAppleUserIdFlag(string userId) => Preferences.SetString(AppleUserId, userId);

    public static bool GetSignedInFlag() => GetFlag(IsSignedIn, fallback: false);
    public static void SetSignedInFlag(bool flag) => SetFlag(IsSignedIn, flag);

    public static int GetDailyEventNotificationDay() => Preferences.GetInt(DailyEventNotificationDay);
    public static void SetDailyEventNotificationDay(int day) => Preferences.SetInt(DailyEventNotificationDay, day);

    /// <summary>The notices that the player has opened, after one empty entry.</summary>
    public static List<string> GetLoadedNoticeIds() => [.. Preferences.GetString(LoadedNoticeIds, "").Split(NoticeSeparator)];

    public static void AddLoadedNoticeId(string noticeId)
    {
        var ids = GetLoadedNoticeIds();
        if (!ids.Contains(noticeId))
            Preferences.SetString(LoadedNoticeIds, string.Join(NoticeSeparator, ids.Append(noticeId)));
    }

    /// <summary>The language that the player picked, if any.</summary>
    public static LanguageType? GetLocale() => Preferences.GetString(Locale) switch
    {
        nameof(LanguageType.English) => LanguageType.English,
        nameof(LanguageType.Korean) => LanguageType.Korean,
        _ => null,
    };

    public static void SetLocale(LanguageType languageType) => Preferences.SetString(Locale, languageType.ToString());

    /// <summary>
    /// A time stored ahead of the clock, as with a clock that was fast and has been put right, is put back to now and kept so:
    /// the wait that it begins then lasts its own length from now, not until the clock catches up.
    /// </summary>
    private static int TimeNotAhead(string key, long now)
    {
        var time = Preferences.GetInt(key);
        if (time <= now) return time;
        Preferences.SetInt(key, (int)now);
        return (int)now;
    }

    private static bool GetFlag(string key, bool fallback) => Preferences.GetInt(key, fallback ? 1 : 0) != 0;
    private static void SetFlag(string key, bool flag) => Preferences.SetInt(key, flag ? 1 : 0);
}
