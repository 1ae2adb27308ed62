/*
 * Reports what the shop needs to know about a player: balance, available diamond offers and passes
 * held.
 */
namespace Network.Responses;

public sealed record GetShopInfoResponse : AbstractResponse
{
    public string id { get; init; } = "";
    public int diamonds { get; init; }
    public bool freeDiamondAvailable { get; init; }
    public bool doubleDiamondAvailable { get; init; }
    public bool adsRemoval { get; init; }
    public long burningPassExpirationTime { get; init; }
}
