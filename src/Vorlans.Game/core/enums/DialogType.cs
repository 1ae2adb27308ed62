namespace Enums;

/// <summary>The dialogs of the main scene, opened and closed through <see cref="Events.DialogEvent"/>.</summary>
public enum DialogType
{
    Loading,
    FetchFailure,
    AfkReward,
    Coupon,
    AfkAd,
    GoldenGoblinAd,
    Att,
    Unlucky,
    UnluckyAd,
    ChangeLog,
    Settings,
    GoldReward,
    Message,
    PushAgreement,
    GoldenGoblinAdConfirm,
    BugReport,
    BugReportConfirm,
    GiftGold,
    FastForward,
    Statistics,
    AscendCraft,
    AscendSell,
    Maintenance,
    SacrificeConfirm,
}
