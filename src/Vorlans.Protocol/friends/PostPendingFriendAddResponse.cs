/*
 * Answers a friend request with an outcome sent as text.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostPendingFriendAddResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        UnknownError,
        NotFound,
        Self,
        Pending,
        AlreadyFriend,
    }

    public string resultType { get; init; } = "";

    /// <summary>
    /// Derived from resultType and left out of the JSON, with UnknownError as fallback.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.UnknownError);
}
