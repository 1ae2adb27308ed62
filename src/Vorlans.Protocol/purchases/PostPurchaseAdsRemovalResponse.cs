/*
 * Answers an ads removal purchase with the diamond balance.
 */
namespace Network.Responses;

public sealed record PostPurchaseAdsRemovalResponse : AbstractResponse
{
    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
