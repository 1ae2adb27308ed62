/*
 * Identifies a gift together with its rewards, sending gold amounts as text.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Network.Requests;

/// <summary>
/// Marks the all-text constructor for deserialization, since the BigInteger one is only a
/// convenience.
/// </summary>
[method: JsonConstructor]
public sealed record GetGiftRequest(string id, string giftId, string rewardGold, int rewardTime, string goldPerSecond)
{
    public GetGiftRequest(string id, string giftId, BigInteger rewardGold, int rewardTime, BigInteger goldPerSecond)
        : this(id, giftId, Wire.Text(rewardGold), rewardTime, Wire.Text(goldPerSecond))
    {
    }
}
