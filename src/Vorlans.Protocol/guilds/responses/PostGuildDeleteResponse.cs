/*
 * Answers a guild deletion with an outcome sent as text.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostGuildDeleteResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        Unknown,
        NotEmpty,
        InvalidName,
    }

    public string resultType { get; init; } = "";

    /// <summary>
    /// Not serialized; the fallback is named Unknown here, not UnknownError.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.Unknown);
}
