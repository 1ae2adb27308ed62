/*
 * Builds the requests for spending diamonds, using what they bought, and handing in store
 * purchases. Every one goes through Ask as Caller.UserOrDevice, so a device can stand in for a
 * signed-in user. Simple purchases send no body, since the address alone says what is bought; the
 * rest add the chosen variant, amounts or receipt. Nothing here changes the player's goods: the
 * caller has to act on the response in onSuccess.
 */
using Enums;
using Network.Requests;
using Network.Responses;
using static Network.HttpRequests;

namespace Network;

// What diamonds buy, and what money buys.
public static partial class RequestManager
{
    public static IEnumerator<Wait> GetShopInfo(
        OnSuccessDelegate<GetShopInfoResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get(MainServerGetShopInfoRequestUrl), onSuccess, onError);

    /// <summary>
    /// Buying only; PostUseGoldenGoblin spends one through a separate address, and neither sends a
    /// count.
    /// </summary>
    public static IEnumerator<Wait> PostBuyGoldenGoblin(
        OnSuccessDelegate<PostBuyGoldenGoblinResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostGoldenGoblinBuyRequestUrl), onSuccess, onError);

    public static IEnumerator<Wait> PostUseGoldenGoblin(
        OnSuccessDelegate<PostUseGoldenGoblinResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostGoldenGoblinUseRequestUrl), onSuccess, onError);

    public static IEnumerator<Wait> PostBuyUnlucky(
        OnSuccessDelegate<PostBuyUnluckyResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostUnluckyBuyRequestUrl), onSuccess, onError);

    /// <summary>
    /// Sends no body, so which item is used follows from the address and the caller alone.
    /// </summary>
    public static IEnumerator<Wait> PostUseUnlucky(
        OnSuccessDelegate<PostUseUnluckyResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostUnluckyUseRequestUrl), onSuccess, onError);

    /// <summary>
    /// Sends the chosen kind together with the rate per second and the amount as the caller worked
    /// them out. Both numbers are big integers in a row, so swapping them would compile.
    /// </summary>
    public static IEnumerator<Wait> PostBuyGold(BuyGoldType goldType, BigInteger goldPerSecond, BigInteger goldAmount,
        OnSuccessDelegate<PostBuyGoldResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostGoldBuyRequestUrl,
            new PostBuyGoldRequest(goldType, goldPerSecond, goldAmount)), onSuccess, onError);

    /// <summary>
    /// The same pattern as for gold, with the ascendite rate before the amount.
    /// </summary>
    public static IEnumerator<Wait> PostBuyAscendite(
        BuyAscenditeType ascenditeType, BigInteger ascenditePerSecond, BigInteger ascenditeAmount,
        OnSuccessDelegate<PostBuyAscenditeResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostAscenditeBuyRequestUrl,
            new PostBuyAscenditeRequest(ascenditeType, ascenditePerSecond, ascenditeAmount)), onSuccess, onError);

    /// <summary>
    /// Only the kind is sent, with no rate or amount, unlike gold and ascendite.
    /// </summary>
    public static IEnumerator<Wait> PostBuyFastForward(BuyFastForwardType fastForwardType,
        OnSuccessDelegate<PostBuyFastForwardResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostFastForwardBuyRequestUrl,
            new PostBuyFastForwardRequest(fastForwardType)), onSuccess, onError);

    public static IEnumerator<Wait> PostBuyStageBooster(
        OnSuccessDelegate<PostBuyStageBoosterResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostStageBoosterBuyRequestUrl), onSuccess, onError);

    /// <summary>
    /// Using a booster needs the stage it applies to, whereas buying one does not.
    /// </summary>
    public static IEnumerator<Wait> PostUseStageBooster(string stageId,
        OnSuccessDelegate<PostUseStageBoosterResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostStageBoosterUseRequestUrl, new PostUseStageBoosterRequest(stageId)),
            onSuccess, onError);

    /// <summary>
    /// A POST without a body although nothing is paid: it claims something rather than reading it.
    /// </summary>
    public static IEnumerator<Wait> PostGetFreeDiamond(
        OnSuccessDelegate<PostGetFreeDiamondResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostDiamondFreeRequestUrl), onSuccess, onError);

    /// <summary>
    /// The receipt and both transaction ids are grouped into one nested object, and the count
    /// stands beside it. The original transaction id may be null and is passed on as such. The
    /// receipt text and the transaction id are both strings, so their order matters.
    /// </summary>
    public static IEnumerator<Wait> PostPurchaseDiamond(
        DeviceType deviceType, int count, string receipt, string transactionId, string? appleOriginalTransactionId,
        OnSuccessDelegate<PostPurchaseDiamondResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostDiamondPurchaseRequestUrl,
            new PostPurchaseDiamondRequest(deviceType, count, new(receipt, transactionId, appleOriginalTransactionId))),
            onSuccess, onError);

    /// <summary>
    /// Groups the receipt as the diamond purchase does, but has no count, since the address already
    /// names the single thing bought.
    /// </summary>
    public static IEnumerator<Wait> PostPurchaseAdsRemoval(
        DeviceType deviceType, string receipt, string transactionId, string? appleOriginalTransactionId,
        OnSuccessDelegate<PostPurchaseAdsRemovalResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostAdsRemovalPurchaseRequestUrl,
            new PostPurchaseAdsRemovalRequest(deviceType, new(receipt, transactionId, appleOriginalTransactionId))),
            onSuccess, onError);

    /// <summary>
    /// Takes the same arguments as the ads removal; only the request type and address tell the two
    /// purchases apart, so keep them paired.
    /// </summary>
    public static IEnumerator<Wait> PostPurchaseBurningPass(
        DeviceType deviceType, string receipt, string transactionId, string? appleOriginalTransactionId,
        OnSuccessDelegate<PostPurchaseBurningPassResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostBurningPassPurchaseRequestUrl,
            new PostPurchaseBurningPassRequest(deviceType, new(receipt, transactionId, appleOriginalTransactionId))),
            onSuccess, onError);
}
