/*
 * Claims a gift by id, with the gold rate as text.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Network.Requests;

/// <summary>
/// Picks the constructor for JSON, as there are two.
/// </summary>
[method: JsonConstructor]
public sealed record PostGetGiftRequest(string giftId, string goldPerSecond)
{
    public PostGetGiftRequest(string giftId, BigInteger goldPerSecond)
        : this(giftId, Wire.Text(goldPerSecond))
    {
    }
}
