/*
 * Lists the gifts on offer, each with its own mix of rewards and an end time.
 */
namespace Network.Responses;

public sealed record GetGiftListResponse : AbstractResponse
{
    public GiftItem[] gifts { get; init; } = [];

    public sealed record GiftItem
    {
        public string giftId { get; init; } = "";
        public string title { get; init; } = "";
        /// <summary>
        /// Gold is text here, unlike the time and diamond rewards, which are plain integers.
        /// </summary>
        public string rewardGold { get; init; } = "";

        /// <summary>Seconds of fast forward.</summary>
        public int rewardTime { get; init; }

        public int rewardDiamond { get; init; }
        public int endTime { get; init; }
    }
}
