/*
 * Answers a skill upgrade with the whole guild, skill levels included.
 */
using Models;

namespace Network.Responses;

public sealed record PostGuildSkillUpgradeResponse : AbstractResponse
{
    public GuildInfo guild { get; init; } = new();
}
