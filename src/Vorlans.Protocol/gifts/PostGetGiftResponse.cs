/*
 * Answers a claimed gift, with its rewards grouped in a nested model.
 */
namespace Network.Responses;

public sealed record PostGetGiftResponse : AbstractResponse
{
    public string giftId { get; init; } = "";
    /// <summary>
    /// Starts as an empty model, so it is not null by default.
    /// </summary>
    public RewardModel reward { get; init; } = new();

    public sealed record RewardModel
    {
        public string gold { get; init; } = "";

        /// <summary>Seconds of fast forward.</summary>
        public int time { get; init; }

        public int diamonds { get; init; }
    }
}
