/*
 * Asks to leave a guild, which is given by id.
 */
namespace Network.Requests;

public sealed record PostGuildLeaveRequest(string guildId);
