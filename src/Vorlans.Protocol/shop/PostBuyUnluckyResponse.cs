/*
 * Answers an unlucky purchase with nothing but the diamond balance.
 */
namespace Network.Responses;

public sealed record PostBuyUnluckyResponse : AbstractResponse
{
    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
