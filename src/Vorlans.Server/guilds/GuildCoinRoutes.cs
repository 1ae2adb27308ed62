/*
 * Lets members earn coins for their guild and its admin spend them on skills. A contribution is
 * tied to the caller's level, the number already made today, through a token hashed from
 * credential, guild and level. CheckContribution reports the current level and changes nothing,
 * while Contribute accepts only that level's token and then uses it up.
 */
using System.Security.Cryptography;
using System.Text;

namespace Server;

/// <summary>Guild coins: members earn them by contributing, and the admin spends them on skills.</summary>
internal static class GuildCoinRoutes
{
    /// <summary>
    /// The guild's soloing level is added on top, so at level 3 a contribution earns 13 coins.
    /// </summary>
    private const int CoinsPerContribution = 10;

    public static void Map(Router users)
    {
        users.Post<PostGuildCheckContributeRequest>("/guild/{guildId}/contribute/check", CheckContribution);
        users.Post<PostGuildContributeRequest>("/guild/{guildId}/contribute", Contribute);
        users.Post<PostGuildSkillUpgradeRequest>("/guild/{guildId}/skill/upgrade", UpgradeSkill);
    }

    // A game left open over midnight sends the token of yesterday's level. It gets today's level, and takes no gold.
    private static PostGuildCheckContributeResponse CheckContribution(Call call, PostGuildCheckContributeRequest request)
    {
        var guild = Guilds.AsMember(call);
        // Both ends count: with a limit of 3 the levels are 0, 1, 2 and 3, the last being that of
        // a player who has used up the day.
        var levels = Enumerable.Range(0, DailyAllowance.Contributions.Limit + 1);
        if (levels.All(level => Token(call, guild, level) != request.hash)) throw Refusal.Malformed("That is not a token.");

        return new() { contributionLevel = DailyAllowance.Contributions.UsedToday(call) };
    }

    private static PostGuildContributeResponse Contribute(Call call, PostGuildContributeRequest request)
    {
        var guild = Guilds.AsMember(call);
        var level = DailyAllowance.Contributions.UsedToday(call);
        // Use raises the level, so the same token sent again no longer fits and earns nothing.
        if (request.hash != Token(call, guild, level)) throw Refusal.Conflict("That is not the next contribution's token.");

        DailyAllowance.Contributions.Use(call);
        call.Db.Execute(
            """
            UPDATE guilds SET coins = coins + @coins WHERE id = @guildId;
            UPDATE guildMembers SET contributions = contributions + 1 WHERE playerId = @Id;
            """,
            new { coins = CoinsPerContribution + Guilds.Skills(call, guild).soloing, guildId = guild.Id, call.Player.Id });

        // Read after the updates, so that the answer shows the new coins and level.
        var mine = GuildRoutes.Mine(call);
        return new() { guild = mine.guild, isAdmin = mine.isAdmin, contributionLevel = mine.contributionLevel };
    }

    // The request names the level being left, so that one sent twice upgrades once.
    private static PostGuildSkillUpgradeResponse UpgradeSkill(Call call, PostGuildSkillUpgradeRequest request)
    {
        var guild = Guilds.AsAdmin(call);
        var costs = GuildSkillCosts.Of(request.skillId) ?? throw Refusal.Malformed("There is no such skill.");
        var level = Guilds.Skills(call, guild).GetSkillValue(request.skillId);
        if (request.level != level) throw Refusal.Conflict("The skill is at another level.");
        // Has to come before the price is read, or the index would run past the end. With costs of
        // 100 and 200, level 0 pays 100, level 1 pays 200, and level 2 is the highest.
        if (level >= costs.Count) throw Refusal.Conflict("The skill is at its highest level.");
        if (guild.Coins < costs[level]) throw Refusal.Conflict("Not enough guild coins.");

        // The answer is built from this copy, because the guild read above still holds the old
        // coins. Describe reads the skills afresh and so finds the new level.
        var paid = guild with { Coins = guild.Coins - costs[level] };
        call.Db.Execute(
            """
            UPDATE guilds SET coins = @Coins WHERE id = @Id;
            REPLACE INTO guildSkills (guildId, skillId, level) VALUES (@Id, @skillId, @level + 1);
            """,
            new { paid.Coins, paid.Id, request.skillId, level });
        return new() { guild = Guilds.Describe(call, paid) };
    }

    /// <summary>
    /// The game computes the same token, so the order of the parts, the dashes and the lower-case
    /// hex must all stay as they are.
    /// </summary>
    private static string Token(Call call, Guild guild, int level) =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{call.Credential}-{guild.Id}-{level}")));
}
