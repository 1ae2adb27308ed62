/*
 * Answer record with one integer, which stays 0 when the body has no such key.
 */
namespace Network.Responses;

public sealed record PostGetFreeDiamondResponse : AbstractResponse
{
    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
