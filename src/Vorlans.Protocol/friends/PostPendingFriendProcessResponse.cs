/*
 * Answers the handling of a pending friend with a textual outcome.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostPendingFriendProcessResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        UnknownError,
        AlreadyFriend,
        FullMe,
        FullTarget,
    }

    public string resultType { get; init; } = "";

    /// <summary>
    /// Derived from resultType, so it stays out of the JSON; falls back to UnknownError.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.UnknownError);
}
