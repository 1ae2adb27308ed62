/*
 * Buys an ascendite offer, sending its type, rate and amount as text.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Enums;

namespace Network.Requests;

/// <summary>
/// Names the constructor for JSON to use; the other one converts typed values.
/// </summary>
[method: JsonConstructor]
public sealed record PostBuyAscenditeRequest(string ascenditeType, string ascenditePerSecond, string ascenditeAmount)
{
    public PostBuyAscenditeRequest(BuyAscenditeType ascenditeType, BigInteger ascenditePerSecond, BigInteger ascenditeAmount)
        : this(Wire.Name(ascenditeType), Wire.Text(ascenditePerSecond), Wire.Text(ascenditeAmount))
    {
    }
}
