namespace Network.Responses;

public sealed record PostBuyStageBoosterResponse : AbstractResponse
{
    /// <summary>The unused boosters now owned.</summary>
    public int count { get; init; }

    /// <summary>The new balance.</summary>
    public int diamonds { get; init; }
}
