/*
 * Answers a redeemed coupon with its gold as text and a time.
 */
namespace Network.Responses;

public sealed record GetCouponSuccessResponse : AbstractResponse
{
    public string code { get; init; } = "";
    public string rewardGold { get; init; } = "";
    public int rewardTime { get; init; }
}
