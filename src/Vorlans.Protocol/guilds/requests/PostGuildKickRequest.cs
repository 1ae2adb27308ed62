/*
 * Asks to remove a guild member, identified by user code.
 */
namespace Network.Requests;

public sealed record PostGuildKickRequest(string targetUserCode);
