/*
 * Answers a guild creation with an outcome sent as text.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostGuildCreateResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        UnknownError,
        AlreadyJoined,
        Pending,
        DuplicatedName,
        IllegalName,
    }

    public string resultType { get; init; } = "";

    /// <summary>
    /// Derived from resultType and left out of the JSON, with UnknownError as fallback.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.UnknownError);
}
