/*
 * Answers a failed coupon; isUsed is left out of the JSON when null.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record GetCouponFailureResponse : AbstractResponse
{
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public bool? isUsed { get; init; }
}
