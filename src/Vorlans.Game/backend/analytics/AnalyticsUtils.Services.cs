/*
 * Reports shop, purchase, ad and settings activity through the same LogEvent path as the play
 * events. Two shapes occur: a fixed "type" parameter with details beside it, or an outcome such as
 * "start" or "failure" used as the parameter's name with the item as its value. Queries must look
 * for the shape that each method uses.
 */
using Enums;
using Events;

namespace Tools;

// The shop, ads, purchases and settings.
public static partial class AnalyticsUtils
{
    public static void LogShopPurchaseDiamond(int count) =>
        LogEvent("shop", Type("purchase_diamond"), Number("value", count));

    public static void LogShopPurchaseAdsRemoval() => LogEvent("shop", Type("purchase_ads_removal"));

    public static void LogShopPurchaseBurningPass() => LogEvent("shop", Type("purchase_burning_pass"));

    public static void LogShopBuyFreeDiamond(int count) => LogEvent("shop", Type("buy_free_diamond"), Number("value", count));

    /// <summary>
    /// The amount arrives as text and is sent as given, so its format is up to the caller.
    /// </summary>
    public static void LogShopBuyGold(string gold) => LogEvent("shop", Type("buy_gold"), Text("value", gold));

    public static void LogShopBuyAscendite(string ascendite) =>
        LogEvent("shop", Type("buy_ascendite"), Text("value", ascendite));

    public static void LogShopBuyFastForward(long time) => LogEvent("shop", Type("buy_fast_forward"), Number("value", time));

    public static void LogShopBuyStageBooster() => LogEvent("shop", Type("buy_stage_booster"));

    public static void LogShopBuyGoldenGoblin() => LogEvent("shop", Type("buy_golden_goblin"));

    public static void LogShopBuyUnlucky() => LogEvent("shop", Type("buy_unlucky"));

    public static void LogShopStart(ItemType type) => LogEvent("shop", Text("start", type));

    /// <summary>
    /// Adds a value to the same "start" parameter; the shorter overload leaves the "value"
    /// parameter out altogether.
    /// </summary>
    public static void LogShopStart(ItemType type, string value) =>
        LogEvent("shop", Text("start", type), Text("value", value));

    public static void LogShopFailure(ItemType type, string message) =>
        LogEvent("shop", Text("failure", type), Text("message", message));

    /// <summary>
    /// A null transaction id is still sent, as an empty text, because Text formats null to nothing.
    /// </summary>
    public static void LogIapSuccess(IapType type, string? transactionId) =>
        LogEvent("iap", Text("success", type), Text("transaction_id", transactionId));

    public static void LogIapSuccess(IapType type, string? transactionId, long value) =>
        LogEvent("iap", Text("success", type), Text("transaction_id", transactionId), Number("value", value));

    public static void LogIapFailure(IapType type, string? transactionId, string message) =>
        LogEvent("iap", Text("failure", type), Text("transaction_id", transactionId), Text("message", message));

    /// <summary>
    /// Its own parameter name separates a purchase that failed validation from one that failed
    /// otherwise, although both are "iap" events.
    /// </summary>
    public static void LogIapValidationFailure(IapType type, string? transactionId, string message) =>
        LogEvent("iap", Text("failure_validation", type), Text("transaction_id", transactionId), Text("message", message));

    public static void LogAd(string kind) => LogEvent("ad", Type(kind));

    public static void LogNotification(NotificationType type) => LogEvent("notif", Text("type", type));

    public static void LogBug(string content) => LogEvent("bug", Text("report", content));

    public static void LogLanguageChange(LanguageType type) => LogEvent("language", Text("change", type));

    /// <summary>
    /// The switch state is sent as a number, 1 for on and 0 for off.
    /// </summary>
    public static void LogSettingsSwitch(SettingsFlagType type, bool value)
    {
        // Names are spelled out instead of taken from the enum, so a member can be renamed without
        // changing the event. A new member needs a line here, or it ends in the warning below.
        var name = type switch
        {
            SettingsFlagType.Damage => "switch_damage",
            SettingsFlagType.Notification => "switch_notif",
            SettingsFlagType.CraftZoomIn => "switch_craft_zoom",
            _ => null,
        };
        // The cast prints the number of the flag. No event is sent in this case.
        if (name is null) LogUtils.LogWarning($"Invalid settings flag type {(int)type}");
        else LogEvent("settings", Number(name, value ? 1 : 0));
    }
}
