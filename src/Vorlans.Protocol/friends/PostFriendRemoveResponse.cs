/*
 * Answers a friend removal and adds nothing to the base response.
 */
namespace Network.Responses;

public sealed record PostFriendRemoveResponse : AbstractResponse;
