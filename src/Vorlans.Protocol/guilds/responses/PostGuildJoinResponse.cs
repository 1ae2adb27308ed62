/*
 * Answers a request to join with an outcome sent as text.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostGuildJoinResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        UnknownError,
        AlreadyJoined,
        Pending,
        Full,
    }

    public string resultType { get; init; } = "";

    /// <summary>
    /// Derived from resultType and not serialized; UnknownError is the fallback.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.UnknownError);
}
