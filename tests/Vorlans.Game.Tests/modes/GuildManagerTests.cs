/*
 * Checks what GuildManager derives from a guild it is handed, inside a Sandbox and without a
 * server. One test compares each bonus with the value its skill has at that level; the other
 * listens through EventProbe to which changes are announced.
 */
using Events;
using Managers;
using Managers.Data;
using Models;
using Testing;

namespace Tests.Modes;

public sealed class GuildManagerTests
{
    /// <summary>
    /// The six levels all differ, so a bonus wired to the wrong skill gets the wrong value.
    /// </summary>
    private static readonly GuildSkillInfo Skills =
        new() { stageDamage = 1, stageGold = 2, afkGold = 3, goldenMonster = 4, dungeonDamage = 5, mineDamage = 6 };

    [Fact]
    public void EachSkillFeedsItsOwnBonusAndNoGuildGivesNone()
    {
        using var sandbox = new Sandbox();
        // These ids, the levels in Skills and the list in Bonuses must keep the same order, since
        // index + 1 is taken as the level: goldenMonster at index 3 is looked up at level 4.
        string[] skillIds = ["stageDamage", "stageGold", "afkGold", "goldenMonster", "dungeonDamage", "mineDamage"];
        var content = GuildDataManager.Instance;
        var guild = GuildManager.Instance;

        guild.InitializeGuildSkill(Skills);
        Assert.Equal(skillIds.Select((id, index) => content.FindGuildSkill(id)!.GetValue(index + 1)), Bonuses());

        guild.InitializeGuildSkill(null);
        Assert.Equal(new int[6], Bonuses());

        int[] Bonuses() =>
        [
            guild.stageDamageMultiplier, guild.stageGoldMultiplier, guild.afkGoldMultiplier,
            guild.goldenMonsterGoldMultiplier, guild.dungeonDamageMultiplier, guild.mineDamageMultiplier,
        ];
    }

    [Fact]
    public void EveryStoreIsAnnouncedButTheSkillsOnlyWhenABonusChanged()
    {
        using var sandbox = new Sandbox();
        var events = new EventProbe<GuildEvent>();
        var guild = GuildManager.Instance;

        guild.InitializeGuildInfo(new GuildInfo { guildSkill = Skills }, isAdmin: true, contributionLevel: 3);
        // Only the member skill differs, and it feeds none of the six bonuses, so no second skill
        // event may follow.
        guild.InitializeGuildInfo(new GuildInfo { guildSkill = Skills with { member = 1 } });
        guild.InitializeGuildInfo(null);

        Assert.Equal(
            [GuildEventType.GuildSkillChange, .. Enumerable.Repeat(GuildEventType.GuildInfoChange, 4)],
            events.Heard.Select(heard => heard.eventType));
        // Arguments left out keep their earlier values. A null guild clears the guild but not the
        // bonuses, which only a null passed to InitializeGuildSkill sets to zero.
        Assert.Equal((null, true, 3), (guild.guildInfo, guild.isAdmin, guild.contributionLevel));
        Assert.NotEqual(0, guild.mineDamageMultiplier);
    }
}
