namespace Network.Responses;

public sealed record PostPurchaseBurningPassResponse : AbstractResponse
{
    /// <summary>The end of the pass, in seconds of the server clock.</summary>
    public long expirationTime { get; init; }
}
