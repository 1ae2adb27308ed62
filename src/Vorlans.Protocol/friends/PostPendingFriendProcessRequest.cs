/*
 * Accepts or declines a pending friend, who is identified by user code.
 */
namespace Network.Requests;

public sealed record PostPendingFriendProcessRequest(string targetUserCode, bool accept);
