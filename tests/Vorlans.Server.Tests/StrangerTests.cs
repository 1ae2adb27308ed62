/*
 * Checks that requests are refused to callers without the right credential, relation or role, and
 * that answers give away nobody else's credentials. The first two tests finish their set-up, take
 * a `Dump`, send what must be refused or do no harm, and compare the dump at the end; anything
 * that writes has to come before the first dump. The third gathers the readable answers as one
 * text, searches it, and compares it with the same text after a restart.
 */
namespace Server.Tests;

public sealed class StrangerTests : ServerTest
{
    [Fact]
    public async Task Routes_turn_away_whoever_lacks_the_right_kind_of_credential()
    {
        var forger = Nobody with { Credential = new string('a', 32) };
        var before = Dump();
        foreach (var route in Route.ForGuests.Concat(Route.ForUsers))
        {
            // A guest is a proper caller on the guest routes, so one is tried only where a
            // signed-in user is required. The path in the compared pair names the route that
            // fails.
            Caller[] callers = Route.ForUsers.Contains(route) ? [Nobody, forger, NewGuest()] : [Nobody, forger];
            foreach (var caller in callers)
            {
                Assert.Equal((route.Path, Unauthorized), (route.Path, (await route.SendAs(caller)).StatusCode));
            }
        }
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task A_stranger_reaches_nobody_elses_save_friends_or_guild_and_a_member_is_no_admin()
    {
        var (ann, bob, cat) = (await NewPlayer("ann"), await NewPlayer("bob"), await NewPlayer("cat"));
        var eve = await NewPlayer("eve");
        var (guild, evesGuild) = (await ann.Found("Owls"), await eve.Found("Bats"));
        await ann.Enlist(guild, bob);
        await cat.AskToJoin(guild);
        await ann.Befriend(bob);
        await cat.AskFriend("ann");
        await ann.Upload([42], Now);
        // The codes come from ann's own lists and are genuine, so the refusals below are due to
        // eve's lack of any tie to these players and not to unknown codes.
        var (bobCode, catCode) = ((await ann.Friends()).CodeOf(bob), (await ann.FriendRequests()).CodeOf(cat));
        var before = Dump();

        // Eve gets her own save, not the [42] that ann uploaded. Borrowing ann's device id in the
        // next step does not let her write either.
        Assert.Equal([1, 2, 3], await eve.Download());
        Assert.True((await (eve with { DeviceId = ann.DeviceId }).Upload([0], Now + 1)).isInvalidDevice);
        Assert.Equal(Forbidden, await eve.TryPost("/user/account/delete", new PostAccountDeleteRequest("ann")));
        Assert.Equal(NotFound, await eve.TryPost("/user/friend/remove", new PostFriendRemoveRequest(bobCode)));
        Assert.Equal("UnknownError", await eve.AnswerFriend(catCode));

        Assert.Equal(Forbidden, await eve.TryGet($"/guild/{guild}/member"));
        // The token is eve's own and names the right guild; she is refused because she is no
        // member of it.
        Assert.Equal(Forbidden, await eve.TryPost($"/guild/{guild}/contribute", eve.Token(guild, 0)));
        Assert.Equal(Forbidden, await eve.TryPost($"/guild/{guild}/contribute/check", eve.Token(guild, 0)));
        // Here eve is the admin of the guild she names, so her role is in order. Bob and cat have
        // no place in it, and their codes must not work across guilds.
        Assert.Equal(NotFound, await eve.TryPost($"/guild/{evesGuild}/kick", new PostGuildKickRequest(bobCode)));
        Assert.Equal("NotPending", await eve.AnswerApplicant(evesGuild, catCode));

        var upgrade = new PostGuildSkillUpgradeRequest("member", 0);
        // Three kinds of non-admin: the head of another guild, an ordinary member and an
        // applicant.
        foreach (var caller in new[] { eve, bob, cat })
        {
            Assert.Equal(Forbidden, await caller.TryGet($"/guild/{guild}/request/list"));
            Assert.Equal("Unauthorized", await caller.AnswerApplicant(guild, catCode));
            Assert.Equal(Forbidden, await caller.TryPost($"/guild/{guild}/kick", new PostGuildKickRequest(bobCode)));
            Assert.Equal(Forbidden, await caller.TryPost($"/guild/{guild}/delete", new PostGuildDeleteRequest("Owls")));
            Assert.Equal(Forbidden, await caller.TryPost($"/guild/{guild}/skill/upgrade", upgrade));
        }
        Assert.Equal(before, Dump());
    }

    [Fact]
    public async Task Answers_show_nobody_elses_credentials_and_are_the_same_after_a_restart()
    {
        var (ann, bob, cat) = (await NewPlayer("ann"), await NewPlayer("bob"), await NewPlayer("cat"));
        Caller[] others = [bob, cat, NewGuest()];
        var guild = await ann.Found();
        await ann.Enlist(guild, bob);
        await cat.AskToJoin(guild);
        await ann.Befriend(bob);
        await cat.AskFriend("ann");
        await ann.Contribute(guild, 0);
        await ann.BuyDiamonds(3500);
        foreach (var player in others.Append(ann))
        {
            // The statuses are ignored on purpose, since the calls are there to fill the server
            // with each player's data before ann reads.
            foreach (var route in Route.ForGuests) await route.SendAs(player);
        }

        var answers = await EverythingAnnCanRead();
        // Searching for the first six characters finds a shortened credential as well as a whole
        // one.
        Assert.All(others, other => Assert.DoesNotContain(other.Credential![..6], answers));
        Assert.All(others, other => Assert.DoesNotContain(other.DeviceId[..6], answers));

        await Restart();
        // The clock has not moved, so even answers that contain the time must be the same text.
        Assert.Equal(answers, await EverythingAnnCanRead());
        Assert.Equal(ann.Credential, (await SignIn("ann")).userId);

        async Task<string> EverythingAnnCanRead()
        {
            var reads = Route.All.Where(route => route.Method == HttpMethod.Get).ToList();
            var texts = new List<string>();
            foreach (var route in reads)
            {
                // A failed read stops the test here. Its error text would contain no credentials
                // and would otherwise pass the search unnoticed.
                texts.Add(await (await route.SendAs(ann, guild)).EnsureSuccessStatusCode().Content.ReadAsStringAsync());
            }
            return string.Join('\n', texts);
        }
    }
}
