/*
 * Buys a fast forward offer by type.
 */
using System.Text.Json.Serialization;
using Enums;

namespace Network.Requests;

/// <summary>
/// Marks the text constructor for JSON, as there are two.
/// </summary>
[method: JsonConstructor]
public sealed record PostBuyFastForwardRequest(string fastForwardType)
{
    public PostBuyFastForwardRequest(BuyFastForwardType fastForwardType)
        : this(Wire.Name(fastForwardType))
    {
    }
}
