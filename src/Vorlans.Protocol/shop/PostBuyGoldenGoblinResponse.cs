namespace Network.Responses;

/// <param name="diamonds">The new balance.</param>
public sealed record PostBuyGoldenGoblinResponse(int diamonds) : AbstractResponse;
