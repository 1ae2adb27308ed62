/*
 * Answers a fast forward purchase with the seconds and the diamond balance.
 */
namespace Network.Responses;

public sealed record PostBuyFastForwardResponse : AbstractResponse
{
    public int fastForwardSeconds { get; init; }

    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
