/*
 * Follows guilds through founding, joining, contributing, upgrading and deletion, and checks the
 * paged list. The tests act through `Caller` and share three helpers: `Costs` reads skill prices
 * from the prepared content, `Earn` gathers the coins to pay them, and `Upgrade` buys one level.
 * `Earn` moves the clock, so a test that calls it goes on at a later day, on which the member has
 * already contributed once.
 */
using System.Text.Json.Nodes;

namespace Server.Tests;

public sealed class GuildTests : ServerTest
{
    [Fact]
    public async Task A_guild_is_founded_joined_left_and_deleted()
    {
        var (ann, bob) = (await NewPlayer("ann"), await NewPlayer("bob"));
        var guild = await ann.Found("Owls");
        Assert.Equal("AlreadyJoined", await ann.TryFound("Bats"));
        // Names are compared without regard to case when a guild is founded, so "owls" collides
        // with "Owls". Deletion below is stricter and wants the name exactly as it was given.
        Assert.Equal("DuplicatedName", await bob.TryFound("owls"));
        Assert.Equal("IllegalName", await bob.TryFound("Ospreys"));

        Assert.Equal("Success", await bob.AskToJoin(guild));
        // A waiting application blocks both a second application and the founding of a guild of
        // one's own.
        Assert.Equal(("Pending", "Pending"), (await bob.AskToJoin(guild), await bob.TryFound("Bats")));
        Assert.True(await bob.MyGuild() is { guild: null, pendingGuild.name: "Owls" });
        var bobCode = (await ann.Applicants(guild)).CodeOf(bob);
        await bob.Post("/guild/cancel");
        // Bob withdrew before ann answered, so her late acceptance must not bring him in. His code
        // outlives the application and is used again for the refusal and the kick.
        Assert.Equal("NotPending", await ann.AnswerApplicant(guild, bobCode));
        await bob.AskToJoin(guild);
        await ann.AnswerApplicant(guild, bobCode, accept: false);
        Assert.True(await bob.MyGuild() is { guild: null, pendingGuild: null });

        await ann.Enlist(guild, bob);
        // The sum 99999999999999999999 + 1 has 21 digits and would overflow a 64-bit integer, so
        // the total shows that the guild's power is added up exactly.
        await ann.Post("/user/combat-power", new PostSetCombatPowerRequest("99999999999999999999"));
        await bob.Post("/user/combat-power", new PostSetCombatPowerRequest("1"));
        Assert.True(await bob.MyGuild() is { isAdmin: false, guild: { memberCount: 2, combatPower: "100000000000000000000" } });
        Assert.Contains("guildSkill", await bob.Text("/user"));
        Assert.Equal(("InvalidName", "NotEmpty"), (await Delete("owls"), await Delete("Owls")));
        // The founder can't walk out while bob is still a member.
        Assert.Equal(Conflict, await ann.TryPost("/guild/leave", new PostGuildLeaveRequest(guild)));

        await ann.Post($"/guild/{guild}/kick", new PostGuildKickRequest(bobCode));
        Assert.DoesNotContain("guildSkill", await bob.Text("/user"));
        await ann.Enlist(guild, bob);
        await bob.Post("/guild/leave", new PostGuildLeaveRequest(guild));

        // Bob is only an applicant when the guild is deleted. His application must vanish with it,
        // which shows below as an answer without `pendingGuild`.
        await bob.AskToJoin(guild);
        Assert.Equal("Success", await Delete("Owls"));
        Assert.Equal("""{"isAdmin":false,"contributionLevel":0}""", await bob.Text("/guild/my"));

        Task<string?> Delete(string name) => ann.Outcome($"/guild/{guild}/delete", new PostGuildDeleteRequest(name));
    }

    [Fact]
    public async Task The_list_goes_on_after_a_given_guild()
    {
        var players = await NewPlayers(3);
        foreach (var player in players) await player.Found(player.Nickname);

        var all = (await players[0].Get<GetGuildListResponse>("/guild/list")).guilds;
        Assert.Equal(3, all.Count);
        // The guild named by `start_after` is itself left out, so the second page begins with the
        // one after it.
        Assert.Equal(all[1..], (await players[0].Get<GetGuildListResponse>($"/guild/list?start_after={all[0].id}")).guilds);
    }

    [Fact]
    public async Task A_guild_holds_ten_and_two_more_for_each_member_level()
    {
        var (ann, late) = (await NewPlayer("ann"), await NewPlayer("late"));
        var guild = await ann.Found();
        foreach (var player in await NewPlayers(12)) await player.AskToJoin(guild);

        // The twelve answers are sent together to race for the last places. Ann fills one of the
        // ten, so nine succeed and three find the guild full. Sorting makes the comparison
        // independent of which ones won.
        var outcomes = await Task.WhenAll((await ann.Applicants(guild)).Select(row => ann.AnswerApplicant(guild, row.userCode)));
        Assert.Equal([.. Enumerable.Repeat("Full", 3), .. Enumerable.Repeat("Success", 9)], outcomes.Order());
        Assert.Equal("Full", await late.AskToJoin(guild));

        await Earn(ann, guild, Costs("member")[0]);
        // The first level lifts the limit from 10 to 12, which makes the guild joinable again for
        // the player turned away above.
        Assert.True(await Upgrade(ann, guild, "member", 0) is { memberCount: 10, maxMemberCount: 12, joinable: true });
        await ann.Enlist(guild, late);
    }

    [Fact]
    public async Task A_player_contributes_ten_times_a_day_whatever_the_guild_and_each_token_counts_once()
    {
        var (ann, bob) = (await NewPlayer("ann"), await NewPlayer("bob"));
        var guild = await ann.Found();
        await ann.Enlist(guild, bob);
        var path = $"/guild/{guild}/contribute";

        Assert.True(await bob.Contribute(guild, 0) is { contributionLevel: 1, isAdmin: false, guild.guildCoin: 10 });
        // The token for level 0 has just been spent, so sending it again is a conflict and adds no
        // coins.
        Assert.Equal(Conflict, await bob.TryPost(path, bob.Token(guild, 0)));
        // Bob stands at level 1 too, so the level in this token fits him; what is wrong is that it
        // belongs to ann.
        Assert.Equal(BadRequest, await bob.TryPost($"{path}/check", ann.Token(guild, 1)));
        for (var level = 1; level < 10; level++) await bob.Contribute(guild, level);
        Assert.Equal(Conflict, await bob.TryPost(path, bob.Token(guild, 10)));
        Assert.True((await ann.Members(guild))[1] is { todayContributionCount: 10, totalContributionCount: 10 });

        await bob.Post("/guild/leave", new PostGuildLeaveRequest(guild));
        await ann.Enlist(guild, bob);
        // The count belongs to the player and the day, so leaving and joining again does not win
        // ten more contributions.
        Assert.Equal(10, (await bob.MyGuild()).contributionLevel);

        // Twelve hours carry the test clock to midnight in Korea, where the daily count starts
        // again. The guild keeps its coins: ten contributions of 10 and a new one make 110.
        Clock.Advance(TimeSpan.FromHours(12));
        Assert.Equal(0, (await bob.Post<PostGuildCheckContributeResponse>($"{path}/check", bob.Token(guild, 7))).contributionLevel);
        Assert.Equal(110, (await bob.Contribute(guild, 0)).guild!.guildCoin);
    }

    [Fact]
    public async Task A_skill_costs_what_the_content_says_and_soloing_adds_a_coin()
    {
        var ann = await NewPlayer("ann");
        var guild = await ann.Found();
        var path = $"/guild/{guild}/skill/upgrade";
        var costs = Costs("soloing");
        Assert.Equal(Conflict, await ann.TryPost(path, new PostGuildSkillUpgradeRequest("soloing", 0)));

        // Earning both prices leaves enough for level two after the first is paid. The repeated
        // request below is then refused for its outdated level 0 and not for want of coins.
        var coins = await Earn(ann, guild, costs[0] + costs[1]) - costs[0];
        Assert.Equal(coins, (await Upgrade(ann, guild, "soloing", 0)).guildCoin);
        Assert.Equal(Conflict, await ann.TryPost(path, new PostGuildSkillUpgradeRequest("soloing", 0)));
        Assert.Equal(BadRequest, await ann.TryPost(path, new PostGuildSkillUpgradeRequest("Soloing", 0)));
        Assert.Equal(new GuildSkillInfo { soloing = 1 }, (await ann.Get<GetUserInfoResponse>("/user")).guildSkill);

        Clock.Advance(TimeSpan.FromDays(1));
        // `Earn` used this member's first contribution of its last day, hence the extra day. The
        // usual 10 coins and 1 from the skill make 11.
        Assert.Equal(coins + 11, (await ann.Contribute(guild, 0)).guild!.guildCoin);

        // The top level is set directly in the database, along with plenty of coins, so that only
        // the end of the price list can be the reason for the refusal.
        Execute($"UPDATE guildSkills SET level = {costs.Length}; UPDATE guilds SET coins = 1000000000");
        Assert.Equal(Conflict, await ann.TryPost(path, new PostGuildSkillUpgradeRequest("soloing", costs.Length)));
    }

    /// <summary>
    /// Contributes once a day until the guild holds at least the given sum, and returns what it
    /// holds, which may be more. At 10 coins a contribution, an empty guild needs three days for 25
    /// and ends with 30. The clock moves first, so it works even if the member has contributed
    /// today.
    /// </summary>
    private async Task<int> Earn(Caller member, string guild, int atLeast)
    {
        var coins = 0;
        while (coins < atLeast)
        {
            Clock.Advance(TimeSpan.FromDays(1));
            coins = (await member.Contribute(guild, 0)).guild!.guildCoin;
        }
        return coins;
    }

    /// <summary>
    /// The level is the one the skill has now, so 0 buys the first.
    /// </summary>
    private static async Task<GuildInfo> Upgrade(Caller admin, string guild, string skill, int level) =>
        (await admin.Post<PostGuildSkillUpgradeResponse>(
            $"/guild/{guild}/skill/upgrade", new PostGuildSkillUpgradeRequest(skill, level))).guild;

    /// <summary>
    /// The index is the level being left: element 0 is the price of the first level, and the length
    /// is the highest level. A missing or doubled skill row makes `Single` throw.
    /// </summary>
    private static int[] Costs(string skill)
    {
        var json = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content/prepared/guild-skills.json"));
        var row = JsonNode.Parse(json)!["rows"]!.AsArray().Single(row => (string?)row!["skillId"] == skill);
        return [.. row!["requiredGuildCoins"]!.AsArray().GetValues<int>()];
    }
}
