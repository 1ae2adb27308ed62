using Events;
using Managers.Data;
using Models;
using Tools;

namespace Managers;

/// <summary>The player's guild as the backend last sent it, and the bonuses of its skills in whole percent.</summary>
public sealed class GuildManager : PersistentSingleton<GuildManager>
{
    private Multipliers _multipliers;

    public int stageDamageMultiplier => _multipliers.StageDamage;

    public int stageGoldMultiplier => _multipliers.StageGold;

    public int afkGoldMultiplier => _multipliers.AfkGold;

    public int goldenMonsterGoldMultiplier => _multipliers.GoldenMonsterGold;

    public int dungeonDamageMultiplier => _multipliers.DungeonDamage;

    public int mineDamageMultiplier => _multipliers.MineDamage;

    /// <summary>Null until the guild screen has fetched a guild. The bonuses do not wait for that.</summary>
    public GuildInfo? guildInfo { get; private set; }

    public bool isAdmin { get; private set; }

    /// <summary>How many of the day's contributions the player has made.</summary>
    public int contributionLevel { get; private set; }

    /// <summary>Works out the bonuses. A player without a guild has no skills, and no bonus.</summary>
    public void InitializeGuildSkill(GuildSkillInfo? skills)
    {
        var previous = _multipliers;
        _multipliers = skills is null ? default : new Multipliers(
            ValueOf(nameof(skills.stageDamage)),
            ValueOf(nameof(skills.stageGold)),
            ValueOf(nameof(skills.afkGold)),
            ValueOf(nameof(skills.goldenMonster)),
            ValueOf(nameof(skills.dungeonDamage)),
            ValueOf(nameof(skills.mineDamage)));
        if (_multipliers != previous) GuildEvent.TriggerGuildSkillChange();

        int ValueOf(string skillId) => GuildDataManager.Instance.FindGuildSkill(skillId)!.GetValue(skills.GetSkillValue(skillId));
    }

    /// <summary>Stores a guild. Storing none leaves the bonuses as they are.</summary>
    public void InitializeGuildInfo(GuildInfo? guild)
    {
        guildInfo = guild;
        if (guild is not null) InitializeGuildSkill(guild.guildSkill);
        GuildEvent.TriggerGuildInfoChange();
    }

    public void InitializeGuildInfo(GuildInfo? guild, bool isAdmin, int contributionLevel)
    {
        InitializeGuildInfo(guild);
        this.isAdmin = isAdmin;
        this.contributionLevel = contributionLevel;
        GuildEvent.TriggerGuildInfoChange();
    }

    private readonly record struct Multipliers(
        int StageDamage, int StageGold, int AfkGold, int GoldenMonsterGold, int DungeonDamage, int MineDamage);
}
