/*
 * Checks the order, the length and the player's own rank on the combat power and max stage
 * leaderboards. `Report` sends both figures for one player, and the tests then read the boards as
 * one of the players.
 */
namespace Server.Tests;

public sealed class LeaderboardTests : ServerTest
{
    [Fact]
    public async Task Scores_compare_as_numbers_and_a_late_report_lowers_no_record()
    {
        // Far beyond 64 bits. The two scores built on it differ only in their last digit, which a
        // double could not tell apart.
        const string huge = "100000000000000000000000000000";
        var (ann, first, second) = (await NewPlayer("ann"), NewGuest(), NewGuest());
        await Report(first, "999", "10-2");
        await Report(ann, huge + "1", "9-198");
        await Report(second, "000" + huge + "2", "10-11");
        // The latest power stands, so 999 gives way to 99, but the best stage stays 10-2. As text,
        // "9-198" would come first; as numbers it is last.
        await Report(first, "99", "3-1");

        var power = await ann.Get<GetCombatPowerLeaderboardResponse>("/leaderboard/combat-power");
        Assert.Equal(
            [("", huge + "2"), ("ann", huge + "1"), ("", "99")],
            power.leaderboardItems.Select(item => (item.nickname, item.combatPower)));
        var stages = await ann.Get<GetMaxStageLeaderboardResponse>("/leaderboard/max-stage");
        Assert.Equal(["10-11", "10-2", "9-198"], stages.leaderboardItems.Select(item => item.maxStage));
        Assert.Equal((2, 3), (power.myRank, stages.myRank));
    }

    [Fact]
    public async Task The_top_hundred_are_listed_and_everyone_who_reported_is_ranked()
    {
        var guests = Enumerable.Range(0, 103).Select(_ => NewGuest()).ToList();
        foreach (var guest in guests) await guest.Post("/user/combat-power", new PostSetCombatPowerRequest("5"));

        var last = await guests[^1].Get<GetCombatPowerLeaderboardResponse>("/leaderboard/combat-power");
        // The scores are equal, yet ranks are not shared: the last to report is 103rd, although
        // the list stops at 100.
        Assert.Equal((103, 100, 103), (last.userCount, last.leaderboardItems.Count, last.myRank));
        // Rank 0 stands for a player who has reported nothing.
        Assert.Equal(0, (await NewGuest().Get<GetCombatPowerLeaderboardResponse>("/leaderboard/combat-power")).myRank);
    }

    private static async Task Report(Caller player, string power, string stage)
    {
        await player.Post("/user/combat-power", new PostSetCombatPowerRequest(power));
        await player.Post("/user/max-stage", new PostSetMaxStageRequest(stage));
    }
}
