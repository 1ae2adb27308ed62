/*
 * Holds one level per guild skill, from which it derives the guild's level and looks up a skill by
 * id. With member 2, soloing 1 and the rest 0, TotalLevel is 4.
 */
using System.Text.Json.Serialization;

namespace Models;

/// <summary>The levels of a guild's skills.</summary>
public sealed record GuildSkillInfo
{
    public int member { get; init; }
    public int soloing { get; init; }
    public int stageDamage { get; init; }
    public int stageGold { get; init; }
    public int afkGold { get; init; }
    public int goldenMonster { get; init; }
    public int dungeonDamage { get; init; }
    public int mineDamage { get; init; }

    /// <summary>The level of the guild, which starts at 1.</summary>
    [JsonIgnore]
    public int TotalLevel =>
        member + soloing + stageDamage + stageGold + afkGold + goldenMonster + dungeonDamage + mineDamage + 1;

    /// <summary>
    /// Ids are the property names and must match in case, so renaming a property changes its id. An
    /// unknown id gives 0.
    /// </summary>
    public int GetSkillValue(string skillId) => skillId switch
    {
        nameof(member) => member,
        nameof(soloing) => soloing,
        nameof(stageDamage) => stageDamage,
        nameof(stageGold) => stageGold,
        nameof(afkGold) => afkGold,
        nameof(goldenMonster) => goldenMonster,
        nameof(dungeonDamage) => dungeonDamage,
        nameof(mineDamage) => mineDamage,
        _ => 0,
    };
}
