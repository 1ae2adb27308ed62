/*
 * Asks to join a guild, which is given by id.
 */
namespace Network.Requests;

public sealed record PostGuildJoinRequest(string guildId);
