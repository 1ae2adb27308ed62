/*
 * Answers a sign-in with an outcome sent as text and read as an enum.
 */
using System.Text.Json.Serialization;

namespace Network.Responses;

public sealed record PostSignInResponse : AbstractResponse
{
    public enum Result
    {
        Success,
        UnknownError,
        WrongPassword,
        InvalidName,
        InvalidPassword,
    }

    public string resultType { get; init; } = "";

    /// <summary>Empty unless the sign-in succeeded.</summary>
    public string userId { get; init; } = "";

    /// <summary>
    /// Kept out of the JSON, where resultType already carries the outcome; UnknownError is the
    /// fallback.
    /// </summary>
    [JsonIgnore]
    public Result ResultType => Wire.ParseName(resultType, Result.UnknownError);
}
