/*
 * Runs a store purchase through to the granted goods. Purchase asks the store, OnPurchaseComplete
 * passes the receipt to Validate, and only the backend's answer updates the player's state and
 * raises the success event. A failure in the store and a refusal by the backend raise different
 * events. IsPurchasing covers the store's part alone, not the validation after it.
 */
using Enums;
using Events;
using Models;
using Network;
using Network.Responses;
using Platform;
using Tools;

namespace Managers;

/// <summary>Takes the store's receipts to the backend. Nothing is granted on the store's word alone.</summary>
public sealed class IapManager : SceneSingleton<IapManager>
{
    private const DeviceType Device = DeviceType.Android;

    /// <summary>Of the last purchase that the store completed.</summary>
    private string? _transactionId;

    /// <summary>The store has been asked and has not answered yet.</summary>
    public bool IsPurchasing { get; private set; }

    /// <param name="title">What the player will get, for the store to show.</param>
    public void Purchase(IapProduct product, string title)
    {
        // A call made before the store has answered is dropped without any event, so a double tap
        // starts one purchase.
        if (IsPurchasing) return;
        SetPurchasing(true);
        Services.Store.Purchase(product.id, title, purchase => OnPurchaseComplete(product, purchase), why => OnPurchaseFailed(product, why));
    }

    private void SetPurchasing(bool isPurchasing)
    {
        IsPurchasing = isPurchasing;
        if (isPurchasing) DialogEvent.TriggerShowLoading(force: true);
        else DialogEvent.TriggerHideLoading(force: true);
    }

    private void OnPurchaseComplete(IapProduct product, StorePurchase purchase)
    {
        IapEvent.TriggerIapStart(product.type);
        // Set before validation starts, because the backend callbacks read this field for their
        // events.
        _transactionId = purchase.TransactionId;
        StartRoutine(Validate(product, purchase));
        // Ends only the store's part: validation goes on in its own routine and reports through
        // IapEvent.
        SetPurchasing(false);
        if (product.type == IapType.Diamond) AnalyticsUtils.LogIapSuccess(product.type, _transactionId, product.diamonds);
        else AnalyticsUtils.LogIapSuccess(product.type, _transactionId);
    }

    private void OnPurchaseFailed(IapProduct product, string message)
    {
        IapEvent.TriggerIapFailure(product.type, _transactionId);
        SetPurchasing(false);
        AnalyticsUtils.LogIapFailure(product.type, _transactionId, message);
    }

    private IEnumerator<Wait> Validate(IapProduct product, StorePurchase purchase)
    {
        var (receipt, id, firstId) = purchase;
        // Any type without a branch of its own is validated as diamonds, so a new kind of product
        // needs one here.
        return product.type switch
        {
            IapType.AdsRemoval => RequestManager.PostPurchaseAdsRemoval(Device, receipt, id, firstId, OnAdsRemoved, OnRefused),
            IapType.BurningPass => RequestManager.PostPurchaseBurningPass(Device, receipt, id, firstId, OnPassGranted, OnRefused),
            _ => RequestManager.PostPurchaseDiamond(Device, product.diamonds, receipt, id, firstId, OnDiamondsGranted, OnRefused),
        };

        // There is no second try: the player is shown the transaction, to quote to support.
        void OnRefused(ErrorResponse error)
        {
            IapEvent.TriggerIapValidationFailure(product.type, _transactionId);
            AnalyticsUtils.LogIapValidationFailure(product.type, _transactionId, error.message);
        }
    }

    private void OnAdsRemoved(PostPurchaseAdsRemovalResponse response)
    {
        UserInfoManager.Instance.SetAdsRemoval(true);
        AdsManager.Instance.isAdsRemoved = true;
        Announce(IapType.AdsRemoval, response.diamonds);
        AnalyticsUtils.LogShopPurchaseAdsRemoval();
    }

    private void OnDiamondsGranted(PostPurchaseDiamondResponse response)
    {
        Announce(IapType.Diamond, response.diamonds);
        AnalyticsUtils.LogShopPurchaseDiamond(response.diamonds);
    }

    private void OnPassGranted(PostPurchaseBurningPassResponse response)
    {
        UserInfoManager.Instance.SetBurningPass(true);
        GameManager.Instance.StartBurning();
        // Only the pass has an expiration time to report; the other products pass 0 through
        // Announce, which also sets the diamonds.
        IapEvent.TriggerIapSuccess(IapType.BurningPass, _transactionId, response.expirationTime);
        AnalyticsUtils.LogShopPurchaseBurningPass();
    }

    private void Announce(IapType type, int diamonds)
    {
        // Overwrites the balance instead of adding to it: with 100 held and 50 bought, the
        // response has to say 150. It is stored before the events, so that listeners who read the
        // profile find the new value.
        UserInfoManager.Instance.SetDiamonds(diamonds);
        IapEvent.TriggerIapSuccess(type, _transactionId, 0);
        GameEvent.TriggerDiamondUpdate(diamonds);
    }
}
