/*
 * Answers a diamond purchase with the resulting balance.
 */
namespace Network.Responses;

public sealed record PostPurchaseDiamondResponse : AbstractResponse
{
    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
