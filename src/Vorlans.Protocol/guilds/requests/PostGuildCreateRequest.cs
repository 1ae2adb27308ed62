/*
 * Asks for a new guild with the given name and emblem.
 */
using Models;

namespace Network.Requests;

public sealed record PostGuildCreateRequest(string name, GuildIconInfo icon);
