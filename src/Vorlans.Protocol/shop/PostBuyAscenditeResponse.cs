namespace Network.Responses;

public sealed record PostBuyAscenditeResponse : AbstractResponse
{
    /// <summary>The amount granted.</summary>
    public string ascendite { get; init; } = "";

    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
