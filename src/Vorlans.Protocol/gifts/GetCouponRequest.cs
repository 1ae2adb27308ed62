/*
 * Redeems a coupon, sending the gold rate as text.
 */
using System.Numerics;
using System.Text.Json.Serialization;

namespace Network.Requests;

/// <summary>
/// Two constructors exist, so the attribute tells the serializer which to call.
/// </summary>
[method: JsonConstructor]
public sealed record GetCouponRequest(string id, string code, string goldPerSecond)
{
    public GetCouponRequest(string id, string code, BigInteger goldPerSecond)
        : this(id, code, Wire.Text(goldPerSecond))
    {
    }
}
