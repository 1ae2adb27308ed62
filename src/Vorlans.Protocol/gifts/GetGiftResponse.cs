/*
 * Answers a gift request with the gift's id and its three kinds of reward.
 */
namespace Network.Responses;

public sealed record GetGiftResponse : AbstractResponse
{
    public string giftId { get; init; } = "";
    public string rewardGold { get; init; } = "";
    public int rewardTime { get; init; }
    public int rewardDiamond { get; init; }
}
