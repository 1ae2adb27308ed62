namespace Network.Responses;

public sealed record PostBuyGoldResponse : AbstractResponse
{
    /// <summary>The amount granted.</summary>
    public string gold { get; init; } = "";

    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
