/*
 * Asks to delete a guild, given by name rather than id.
 */
namespace Network.Requests;

public sealed record PostGuildDeleteRequest(string guildName);
