/*
 * Describes a guild for lists and for the player's own guild, including its emblem, size and
 * skills.
 */
namespace Models;

public sealed record GuildInfo
{
    public string id { get; init; } = "";
    public string name { get; init; } = "";
    /// <summary>
    /// GuildIconInfo has no parameterless constructor, hence the two empty texts.
    /// </summary>
    public GuildIconInfo icon { get; init; } = new("", "");
    public int memberCount { get; init; }
    public int maxMemberCount { get; init; }
    public bool joinable { get; init; }
    public string combatPower { get; init; } = "";
    public int guildCoin { get; init; }
    public GuildSkillInfo guildSkill { get; init; } = new();
}
