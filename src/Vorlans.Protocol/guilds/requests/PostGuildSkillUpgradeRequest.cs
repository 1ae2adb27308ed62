/*
 * Asks for a guild skill upgrade by skill id and level.
 */
namespace Network.Requests;

public sealed record PostGuildSkillUpgradeRequest(string skillId, int level);
