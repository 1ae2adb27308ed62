/*
 * Carries a player's account state, with the guild's skill levels beside it as an optional part.
 */
using System.Text.Json.Serialization;
using Models;

namespace Network.Responses;

public sealed record GetUserInfoResponse : AbstractResponse
{
    public UserInfo userInfo { get; init; } = new();

    /// <summary>Absent for a player without a guild.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public GuildSkillInfo? guildSkill { get; init; }

    /// <summary>
    /// Texts and arrays start empty rather than null, so a fresh instance can be read without null
    /// checks.
    /// </summary>
    public sealed record UserInfo
    {
        public string id { get; init; } = "";
        public int diamonds { get; init; }
        public bool adsRemoval { get; init; }
        public bool burningPass { get; init; }
        public int goldenMonsterCount { get; init; }
        public int unluckyCount { get; init; }
        /// <summary>
        /// Lists boosters by id, while stageBoosterCount is a separate number that need not match
        /// its length.
        /// </summary>
        public string[] stageBoosterIds { get; init; } = [];
        public int stageBoosterCount { get; init; }
        public bool accountLink { get; init; }
        public string nickname { get; init; } = "";
    }
}
