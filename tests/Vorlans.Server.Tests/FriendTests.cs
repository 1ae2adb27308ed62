/*
 * Takes friend requests, the friends list and its limit of fifty through the server, with each
 * `Caller` acting as one player. A request names its target by nickname, while answering and
 * removing need a user code, so that code has to be looked up with `CodeOf` in a list that shows
 * the other player.
 */
namespace Server.Tests;

public sealed class FriendTests : ServerTest
{
    [Fact]
    public async Task A_friendship_is_asked_for_answered_and_ended_on_both_sides()
    {
        var (ann, bob) = (await NewPlayer("ann"), await NewPlayer("bob"));
        Assert.Equal("NotFound", await ann.AskFriend("nobody"));
        Assert.Equal("Self", await ann.AskFriend("ann"));
        Assert.Equal("Success", await ann.AskFriend("bob"));
        Assert.Equal("Pending", await ann.AskFriend("bob"));

        var annCode = (await bob.FriendRequests()).CodeOf(ann);
        Assert.Equal("Success", await bob.AnswerFriend(annCode, accept: false));
        // The refusal above used the request up, so a second answer with the same code finds
        // nothing to accept. The code itself stays good and serves for the removal below.
        Assert.Equal("UnknownError", await bob.AnswerFriend(annCode));
        Assert.Empty(await bob.Friends());

        await bob.AskFriend("ann");
        Assert.Equal("Success", await ann.Befriend(bob));
        Assert.Empty(await ann.FriendRequests());
        Assert.Equal("AlreadyFriend", await bob.AskFriend("ann"));

        await bob.Post("/user/friend/remove", new PostFriendRemoveRequest(annCode));
        Assert.Empty(await ann.Friends());
        Assert.Empty(await bob.Friends());
    }

    [Fact]
    public async Task A_friends_row_shows_their_progress_and_when_they_last_saved()
    {
        var (ann, bob) = (await NewPlayer("ann"), await NewPlayer("bob"));
        await ann.Befriend(bob);
        await ann.Post("/user/combat-power", new PostSetCombatPowerRequest("1234"));
        await ann.Post("/user/max-stage", new PostSetMaxStageRequest("2-7"));
        await ann.Post("/user/max-vorlan", new PostSetMaxVorlanRequest(12));
        // A lower level reported later must not replace the 12 already recorded.
        await ann.Post("/user/max-vorlan", new PostSetMaxVorlanRequest(11));
        Clock.Advance(TimeSpan.FromHours(1));
        // The upload claims a time five seconds back, yet the row is expected to show `Now`: the
        // time of the last save is taken from the server's clock.
        await ann.Upload([1], Now - 5);

        var expected = new UserPublicInfo
        {
            nickname = "ann",
            combatPower = "1234",
            combatPowerRank = 1,
            maxStage = "2-7",
            maxStageRank = 1,
            maxVorlanLevel = 12,
            saveLastTime = Now,
        };
        // The user code can't be predicted, so it is blanked on a copy, and record equality
        // compares the remaining members.
        Assert.Equal(expected, Assert.Single(await bob.Friends()) with { userCode = "" });
    }

    [Fact]
    public async Task Nobody_has_more_than_fifty_friends()
    {
        var (ann, late) = (await NewPlayer("ann"), await NewPlayer("late"));
        foreach (var other in await NewPlayers(50)) Assert.Equal("Success", await ann.Befriend(other));

        // Ann's list is the full one in both calls. The answer depends on who calls `Befriend`,
        // and neither attempt may push the count past 50.
        Assert.Equal("FullMe", await late.Befriend(ann));
        Assert.Equal("FullTarget", await ann.Befriend(late));
        Assert.Equal(50, (await ann.Friends()).Count);
    }
}
