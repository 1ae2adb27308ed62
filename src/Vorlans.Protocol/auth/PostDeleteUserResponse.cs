/*
 * Answers a user deletion and adds nothing to the base response.
 */
namespace Network.Responses;

public sealed record PostDeleteUserResponse : AbstractResponse;
