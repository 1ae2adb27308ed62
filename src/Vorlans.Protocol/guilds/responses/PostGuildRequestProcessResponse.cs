/*
 * Answers the handling of a join request with a textual outcome.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostGuildRequestProcessResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        Unknown,
        Unauthorized,
        AlreadyJoined,
        NotPending,
        Full,
    }

    public string resultType { get; init; } = "";

    /// <summary>
    /// Derived from resultType and not serialized; the fallback here is Unknown.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.Unknown);
}
