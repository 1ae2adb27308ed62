/*
 * Answers a sign-up with the id and nickname, or with separate flags for the reasons it failed.
 */
namespace Network.Responses;

public sealed record PostAccountSignUpResponse : AbstractResponse
{
    public string id { get; init; } = "";
    public bool nicknameExists { get; init; }
    public bool nicknameInvalid { get; init; }
    public bool internalError { get; init; }
    public string nickname { get; init; } = "";
}
