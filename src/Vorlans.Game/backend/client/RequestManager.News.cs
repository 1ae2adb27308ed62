/*
 * Builds the requests for notices, gifts and coupons. Most go through Ask, which reports failure
 * as an ErrorResponse; the coupon goes through Exchange to read its own failure body. Requests
 * sent as Caller.Anyone carry an id in the body, while the others rely on the caller's identity.
 */
using Enums;
using Network.Requests;
using Network.Responses;
using static Network.HttpRequests;

namespace Network;

// Notices, gifts and coupons.
public static partial class RequestManager
{
    public static IEnumerator<Wait> GetNoticeList(
        OnSuccessDelegate<GetNoticeListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get(MainServerGetNoticeListRequestUrl), onSuccess, onError);

    /// <summary>
    /// Asks for the ids from an address of its own, apart from the request for the notices
    /// themselves.
    /// </summary>
    public static IEnumerator<Wait> GetNoticeIdList(
        OnSuccessDelegate<GetNoticeIdListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get(MainServerGetNoticeIdListRequestUrl), onSuccess, onError);

    /// <summary>
    /// The language goes out under its Wire name rather than the enum member's own.
    /// </summary>
    public static IEnumerator<Wait> GetGiftList(LanguageType languageType,
        OnSuccessDelegate<GetGiftListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get($"{MainServerGetGiftListRequestUrl}?language={Wire.Name(languageType)}"),
            onSuccess, onError);

    public static IEnumerator<Wait> PostGetGift(string giftId, BigInteger goldPerSecond,
        OnSuccessDelegate<PostGetGiftResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Post(MainServerPostGetGiftRequestUrl, new PostGetGiftRequest(giftId, goldPerSecond)),
            onSuccess, onError);

    /// <summary>
    /// Despite its name this is a POST, and it differs from PostGetGift: it goes to another
    /// address, without a caller identity, and its body also states the reward.
    /// </summary>
    public static IEnumerator<Wait> GetGift(
        string id, string giftId, BigInteger rewardGold, int rewardTime, BigInteger goldPerSecond,
        OnSuccessDelegate<GetGiftResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.Anyone, () => Post(GetGiftRequestUrl, new GetGiftRequest(id, giftId, rewardGold, rewardTime, goldPerSecond)),
            onSuccess, onError);

    /// <summary>The one request whose refusal has a body worth reading: it tells a used coupon from an unknown one.</summary>
    public static IEnumerator<Wait> GetCoupon(string id, string code, BigInteger goldPerSecond,
        OnSuccessDelegate<GetCouponSuccessResponse> onSuccess, OnErrorDelegate<GetCouponFailureResponse> onError) =>
        Exchange(Caller.Anyone, () => Post(GetCouponRequestUrl, new GetCouponRequest(id, code, goldPerSecond)), answer =>
        {
            // A success whose body reads as null goes to onError as well. There an unreadable
            // refusal becomes an empty response, so the handler is never given null.
            if (answer.IsSuccess && answer.Read<GetCouponSuccessResponse>() is { } reward) onSuccess(reward);
            else onError(answer.Read<GetCouponFailureResponse>() ?? new GetCouponFailureResponse());
        });
}
