/*
 * Returns guilds with their full descriptions, in an initially empty list.
 */
using Models;

namespace Network.Responses;

public sealed record GetGuildListResponse : AbstractResponse
{
    public List<GuildInfo> guilds { get; init; } = [];
}
