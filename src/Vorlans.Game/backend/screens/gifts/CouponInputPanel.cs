/*
 * Sends a typed coupon code to the server and pays out what it is worth. The button follows the
 * text through ShowWhetherSendable, and Submit checks the text again before it starts a request.
 * OnRedeemed closes the coupon dialog and pays through GiftRewards, while OnRefused only explains
 * the refusal.
 */
using Events;
using Managers;
using Network;
using Network.Responses;
using Tools;

namespace UI;

/// <summary>Redeems a coupon code.</summary>
public sealed class CouponInputPanel : Component
{
    private Routine? _request;

    public required TextField couponCodeInput { get; init; }

    /// <summary>Grey while there is no code to send.</summary>
    public required Button submitButton { get; init; }

    /// <summary>
    /// The invariant rules turn "i" into "I" on every device; Turkish rules would give "İ" and so a
    /// different code.
    /// </summary>
    public static string ForceUpperCase(string text) => text.ToUpperInvariant();

    public void Submit()
    {
        var code = couponCodeInput.Text.ToCleanString();
        if (code.Length == 0 || _request is { IsRunning: true }) return;

        DialogEvent.TriggerShowLoading();
        // A guest has no user id and is identified by the encrypted device id.
        var player = AuthManager.Instance.GetUserId() ?? UserIdUtils.EncryptedDeviceId;
        _request = StartRoutine(RequestManager.GetCoupon(player, code, GiftRewards.GoldPerSecond, OnRedeemed, OnRefused));
    }

    /// <summary>
    /// Subscribed on creation, because doing it in OnEnabled would add another handler with each
    /// opening.
    /// </summary>
    protected override void OnCreate() => couponCodeInput.Changed += _ => ShowWhetherSendable();

    protected override void OnEnabled()
    {
        couponCodeInput.Focus();
        ShowWhetherSendable();
    }

    protected override void OnDisabled() => couponCodeInput.Text = "";

    private void ShowWhetherSendable() => submitButton.Interactable = couponCodeInput.Text.ToCleanString().Length > 0;

    private static void OnRedeemed(GetCouponSuccessResponse response)
    {
        DialogEvent.TriggerHideLoading();
        DialogEvent.TriggerHideCoupon();
        GiftRewards.Pay(response.rewardTime, response.rewardGold);
    }

    private static void OnRefused(GetCouponFailureResponse response)
    {
        DialogEvent.TriggerHideLoading();
        // Three cases: true is a used coupon, false an unknown one, and null says nothing about
        // the code, so the connection is blamed.
        if (response.isUsed is { } isUsed)
            DialogEvent.TriggerShowMessage(isUsed ? MessagePanel.MessageType.CouponUsed : MessagePanel.MessageType.CouponNotFound);
        else
            DialogEvent.TriggerShowMessage(Texts.Get("online.unreachable"));
    }
}
