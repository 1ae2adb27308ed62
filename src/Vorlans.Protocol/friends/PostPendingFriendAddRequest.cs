/*
 * Asks for a friendship by nickname, not by user code.
 */
namespace Network.Requests;

public sealed record PostPendingFriendAddRequest(string targetNickname);
