/*
 * Buys a gold offer, sending type, rate and amount as text.
 */
using System.Numerics;
using System.Text.Json.Serialization;
using Enums;

namespace Network.Requests;

/// <summary>
/// Marks the text constructor for JSON, as there are two.
/// </summary>
[method: JsonConstructor]
public sealed record PostBuyGoldRequest(string goldType, string goldPerSecond, string goldAmount)
{
    public PostBuyGoldRequest(BuyGoldType goldType, BigInteger goldPerSecond, BigInteger goldAmount)
        : this(Wire.Name(goldType), Wire.Text(goldPerSecond), Wire.Text(goldAmount))
    {
    }
}
