/*
 * Lets code open and close dialogs without knowing the panels: each method raises a record on the
 * event bus, and listeners pick out their dialog by dialogType. The show methods pack what the
 * dialog needs into the single untyped value, while the hide methods send null. The loading
 * overlay is the exception to this stateless pattern, because a static flag decides whether a hide
 * request goes through.
 */
using Enums;
using Models;
using Stages;
using UI;
using Vorlen;

namespace Events;

/// <summary>Opens or closes a dialog.</summary>
/// <param name="value">What the dialog is to show; its type depends on the dialog.</param>
public readonly record struct DialogEvent(DialogEventType eventType, DialogType dialogType, object? value)
{
    /// <summary>
    /// True from a forced show of the loading overlay until a forced hide. It is shared by all
    /// callers and concerns no other dialog.
    /// </summary>
    private static bool _isForceDialogOpened;

    /// <param name="vorlanLevel">The level of the vorlan given; 0 when gold was given instead.</param>
    public readonly record struct UnluckyAdValue(int vorlanLevel, KoreanNumberModel gold);

    /// <summary>
    /// Bundles the five results because the event has room for one value; a listener has to cast to
    /// this exact type.
    /// </summary>
    public readonly record struct FastForwardValue(
        int time, BigInteger gold, BigInteger ascendite, int beforeDungeonStage, int afterDungeonStage);

    /// <summary>The first seat and vorlan are the merge's target; the second are those that were dragged.</summary>
    public readonly record struct AscendCraftValue(VorlanSeat seat1, VorlanSeat seat2, Vorlan vorlan1, Vorlan vorlan2);

    public readonly record struct AscendSellValue(VorlanSeat seat, Vorlan vorlan);

    public readonly record struct SacrificeConfirmValue(Vorlan vorlan);

    /// <summary>
    /// A value type is boxed here, so a listener must unbox it as the type that was passed: a float
    /// can't be cast straight to int.
    /// </summary>
    public static void Trigger(DialogEventType eventType, DialogType dialogType, object? value) =>
        EventManager.TriggerEvent(new DialogEvent(eventType, dialogType, value));

    public static void TriggerShowDialog(DialogType dialogType, object? value = null) =>
        Trigger(DialogEventType.ShowDialog, dialogType, value);

    public static void TriggerHideDialog(DialogType dialogType) => Trigger(DialogEventType.HideDialog, dialogType, null);

    /// <summary>A forced overlay outlasts every ordinary hide: only a forced one closes it.</summary>
    public static void TriggerShowLoading(bool force = false)
    {
        // The OR keeps an earlier force: a forced show followed by an ordinary one stays forced.
        // It is set before the raise, so an ordinary hide from a listener is already refused.
        _isForceDialogOpened |= force;
        // The dialog receives the force argument of this call, not the flag, so an ordinary show
        // during a forced one passes false.
        TriggerShowDialog(DialogType.Loading, force);
    }

    /// <summary>
    /// Shows aren't counted: after three ordinary shows, a single ordinary hide closes the overlay.
    /// Hide the overlay through this method, since a direct TriggerHideDialog would leave the flag
    /// set.
    /// </summary>
    public static void TriggerHideLoading(bool force = false)
    {
        // After a forced show, an ordinary hide stops here without raising an event;
        // TriggerHideLoading(true) gets past.
        if (_isForceDialogOpened && !force)
            return;

        // Cleared before the raise, so that a forced show from a listener of the hide keeps its
        // flag.
        _isForceDialogOpened = false;
        TriggerHideDialog(DialogType.Loading);
    }

    public static void TriggerShowFetchFailure() => TriggerShowDialog(DialogType.FetchFailure);

    /// <summary>
    /// Wraps the amounts in an AfkRewardModel, the same type that TriggerShowAfkAd takes, so one
    /// model can serve both dialogs.
    /// </summary>
    public static void TriggerShowAfkReward(long afkTime, BigInteger rewardGold, BigInteger rewardAscendite) =>
        TriggerShowDialog(DialogType.AfkReward, new AfkRewardModel(afkTime, new(rewardGold), new(rewardAscendite)));
    public static void TriggerHideAfkReward() => TriggerHideDialog(DialogType.AfkReward);

    public static void TriggerShowCoupon() => TriggerShowDialog(DialogType.Coupon);
    public static void TriggerHideCoupon() => TriggerHideDialog(DialogType.Coupon);

    public static void TriggerShowAfkAd(AfkRewardModel afkReward) => TriggerShowDialog(DialogType.AfkAd, afkReward);
    public static void TriggerHideAfkAd() => TriggerHideDialog(DialogType.AfkAd);

    /// <summary>
    /// The cooldown travels as a boxed float.
    /// </summary>
    public static void TriggerShowGoldenGoblinAd(float cooldown) => TriggerShowDialog(DialogType.GoldenGoblinAd, cooldown);
    public static void TriggerHideGoldenGoblinAd() => TriggerHideDialog(DialogType.GoldenGoblinAd);

    public static void TriggerShowAtt() => TriggerShowDialog(DialogType.Att);
    public static void TriggerHideAtt() => TriggerHideDialog(DialogType.Att);

    public static void TriggerShowUnlucky() => TriggerShowDialog(DialogType.Unlucky);
    public static void TriggerHideUnlucky() => TriggerHideDialog(DialogType.Unlucky);

    /// <summary>
    /// The caller fills in one of the two gifts: level 0 tells the dialog to go by the gold.
    /// </summary>
    public static void TriggerShowUnluckyAd(int vorlanLevel, KoreanNumberModel gold) =>
        TriggerShowDialog(DialogType.UnluckyAd, new UnluckyAdValue(vorlanLevel, gold));
    public static void TriggerHideUnluckyAd() => TriggerHideDialog(DialogType.UnluckyAd);

    public static void TriggerShowChangeLog() => TriggerShowDialog(DialogType.ChangeLog);
    public static void TriggerHideChangeLog() => TriggerHideDialog(DialogType.ChangeLog);

    public static void TriggerShowSettings() => TriggerShowDialog(DialogType.Settings);
    public static void TriggerHideSettings() => TriggerHideDialog(DialogType.Settings);

    /// <summary>
    /// Takes text that is already formatted, so the dialog can't calculate with the amount;
    /// TriggerShowGiftGold does the same.
    /// </summary>
    public static void TriggerShowGoldReward(string formattedGold) => TriggerShowDialog(DialogType.GoldReward, formattedGold);
    public static void TriggerHideGoldReward() => TriggerHideDialog(DialogType.GoldReward);

    /// <summary>
    /// The three overloads open the same dialog with a string, a MessageType or a Final as the
    /// value, so its listener must test the type. A new overload needs a matching case there.
    /// </summary>
    public static void TriggerShowMessage(string message) => TriggerShowDialog(DialogType.Message, message);
    public static void TriggerShowMessage(MessagePanel.MessageType type) => TriggerShowDialog(DialogType.Message, type);
    public static void TriggerShowMessage(MessagePanel.Final message) => TriggerShowDialog(DialogType.Message, message);
    public static void TriggerHideMessage() => TriggerHideDialog(DialogType.Message);

    public static void TriggerShowPushAgreement() => TriggerShowDialog(DialogType.PushAgreement);
    public static void TriggerHidePushAgreement() => TriggerHideDialog(DialogType.PushAgreement);

    public static void TriggerShowGoldenGoblinAdConfirm() => TriggerShowDialog(DialogType.GoldenGoblinAdConfirm);
    public static void TriggerHideGoldenGoblinAdConfirm() => TriggerHideDialog(DialogType.GoldenGoblinAdConfirm);

    public static void TriggerShowBugReport() => TriggerShowDialog(DialogType.BugReport);
    public static void TriggerHideBugReport() => TriggerHideDialog(DialogType.BugReport);

    public static void TriggerShowBugReportConfirm() => TriggerShowDialog(DialogType.BugReportConfirm);
    public static void TriggerHideBugReportConfirm() => TriggerHideDialog(DialogType.BugReportConfirm);

    public static void TriggerShowGiftGold(string formattedGold) => TriggerShowDialog(DialogType.GiftGold, formattedGold);
    public static void TriggerHideGiftGold() => TriggerHideDialog(DialogType.GiftGold);

    public static void TriggerShowFastForward(
        int time, BigInteger gold, BigInteger ascendite, int beforeDungeonStage, int afterDungeonStage) =>
        TriggerShowDialog(DialogType.FastForward,
            new FastForwardValue(time, gold, ascendite, beforeDungeonStage, afterDungeonStage));
    public static void TriggerHideFastForward() => TriggerHideDialog(DialogType.FastForward);

    /// <summary>
    /// Keep the order of the arguments: both seats first, then both vorlans, with the target before
    /// the dragged one. Swapping two of the same type still compiles but reverses the merge.
    /// </summary>
    public static void TriggerShowAscendCraft(VorlanSeat seat1, VorlanSeat seat2, Vorlan vorlan1, Vorlan vorlan2) =>
        TriggerShowDialog(DialogType.AscendCraft, new AscendCraftValue(seat1, seat2, vorlan1, vorlan2));
    public static void TriggerHideAscendCraft() => TriggerHideDialog(DialogType.AscendCraft);

    public static void TriggerShowAscendSell(VorlanSeat seat, Vorlan vorlan) =>
        TriggerShowDialog(DialogType.AscendSell, new AscendSellValue(seat, vorlan));
    public static void TriggerHideAscendSell() => TriggerHideDialog(DialogType.AscendSell);

    /// <summary>
    /// Has no hide method of its own, like TriggerShowFetchFailure; closing either takes
    /// TriggerHideDialog with its type.
    /// </summary>
    public static void TriggerShowMaintenance(string message) => TriggerShowDialog(DialogType.Maintenance, message);

    public static void TriggerShowSacrificeConfirm(Vorlan vorlan) =>
        TriggerShowDialog(DialogType.SacrificeConfirm, new SacrificeConfirmValue(vorlan));
    public static void TriggerHideSacrificeConfirm() => TriggerHideDialog(DialogType.SacrificeConfirm);

    /// <summary>
    /// Static state outlives the scenes, so a forced overlay would otherwise go on blocking
    /// ordinary hides after a reset.
    /// </summary>
    internal static void Reset() => _isForceDialogOpened = false;
}
