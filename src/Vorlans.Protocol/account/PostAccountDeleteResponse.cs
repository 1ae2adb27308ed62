/*
 * Answers an account deletion and adds nothing to the base response.
 */
namespace Network.Responses;

public sealed record PostAccountDeleteResponse : AbstractResponse;
