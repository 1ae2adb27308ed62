/*
 * Asks to remove a friend, who is identified by user code.
 */
namespace Network.Requests;

public sealed record PostFriendRemoveRequest(string targetUserCode);
