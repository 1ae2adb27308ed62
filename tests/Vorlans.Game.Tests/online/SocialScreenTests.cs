/*
 * Checks friends and rankings with several games on one TestServer, each acting as a different
 * player. Ask sends friend requests from one game and compares the replies, and RankedNames reads
 * the ranking from the top down. The power of a player reaches the server only when it is
 * reported, so the order in which games start, report and open the ranking decides what is seen.
 */
using Content;
using Managers;
using Managers.Data;
using Network;
using Testing;
using Tools;
using UI;

namespace Tests.Online;

public sealed class SocialScreenTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TwoPlayersBecomeFriendsAndMeetInBothRankings(string language)
    {
        using var server = new TestServer();
        // Never signs up, so it shows in the ranking under the guest name, last because it has no
        // fighters.
        using var guest = GameDriver.Start(server: server);
        using var cho = GameDriver.Start(Saves.WithFighters(level: 12), language, server);
        cho.SignUp("Cho");
        using var ada = GameDriver.Start(Saves.WithStages(3, level: 40).WithFighters(level: 100, count: 3), language, server);
        ada.SignUp("여덟글자닉네임임");
        Ask(ada, ("Nobody", "notFound"));
        using var bob = GameDriver.Start(Saves.WithStages(4).WithFighters(level: 30), language, server);
        // Reports Bob's best vorlan, which Cho later sees as +30 in her friend's row.
        GameManager.Instance.StartRoutine(RequestManager.PostSetMaxVorlan(30));
        bob.SignUp("Bob");
        // The first request succeeds, and repeating it while it is unanswered gives "pending".
        Ask(bob, ("Cho", "success"), ("Cho", "pending"));
        ada.Restart();
        Ask(ada, ("Cho", "success"));

        cho.Restart();
        cho.OpenFromMenu("friends");
        // Two requests wait. Accepting the first, which is Bob's, leaves one, and once that is
        // denied the whole section disappears.
        cho.PressAndSettle("Requests/Accept");
        Assert.Single(cho.FindAll("Requests/Profile"));
        Assert.True(cho.IsVisible("FriendRows/Online"));
        Assert.Contains("+30", cho.AllText("FriendRows"));
        cho.Picture("friends");
        cho.PressAndSettle("Requests/Deny");
        Assert.False(cho.IsVisible("friends.requests"));
        cho.Press("Friends/Close");

        cho.OpenFromMenu("leaderboard");
        // Ordered by combat power: three fighters of level 100, then one of level 30, then one of
        // level 12, then none. Cho is therefore third.
        Assert.Equal(["여덟글자닉네임임", "Bob", "Cho", Texts.Get("profile.guest")], RankedNames(cho));
        Assert.Contains("3", cho.Text("MyRank"));
        cho.Picture("leaderboard");
        // By stage the order turns round, with Bob at 4 ahead of 3. The other two saves set no
        // stages, so only the first two places are compared.
        cho.PressAndSettle("leaderboard.maxStage");
        Assert.Equal(["Bob", "여덟글자닉네임임"], RankedNames(cho).Take(2));

        // After 59 seconds away the friend no longer counts as online and the row tells when he
        // was last seen.
        cho.Restart(away: TimeSpan.FromSeconds(59));
        cho.OpenFromMenu("friends");
        Assert.Single(cho.FindAll("FriendRows/profile.lastSeen"));
    }

    [Fact]
    public void MyRowAndTheLineBeneathItShowThePowerOfNowAndItsRank()
    {
        using var server = new TestServer();
        using var rival = GameDriver.Start(Saves.WithFighters(level: 13), server: server);
        rival.SignUp("Rival");
        GameManager.Instance.StartRoutine(RequestManager.PostSetCombatPower(GameManager.GetTotalCombatPower()));
        using var game = GameDriver.Start(Saves.WithFighters(level: 12), server: server);
        GameManager.Instance.SendCombatPower();
        game.Step(3);

        // A second vorlan so soon after a report is not reported by itself.
        var stronger = VorlanDataManager.Instance.InstantiateVorlan(GameContent.Current.Vorlans[13].id);
        // Lifts the player above the rival after the weaker power was reported. Opening the
        // ranking must then show the present power and first place, not the figures the server was
        // last sent.
        StageManager.Instance.stages[0].VorlanSeats[1].PlaceVorlan(stronger, 0, null, 0);
        GameManager.Instance.SendCombatPower();
        game.OpenFromMenu("leaderboard");

        var rows = game.FindAll("Ranks/Rank").Select(row => row.Get<LeaderboardItemPanel>()).ToList();
        Assert.Equal([Texts.Get("profile.guest"), "Rival"], rows.Select(row => row.nicknameText.Text));
        Assert.True(rows[0].mineMark.IsActive);
        Assert.Equal(GameManager.GetTotalCombatPower().ToLocalizedNumber(3), rows[0].valueText.Text);
        // The row and the line beneath the list must agree, so both have to come from the same,
        // current power.
        Assert.Equal(rows[0].valueText.Text, game.Text("MyValue"));
        Assert.Contains("1", game.Text("MyRank"));
    }

    [Fact]
    public void AGuestIsAskedToSignInForFriends()
    {
        using var game = GameDriver.Start();
        game.OpenFromMenu("friends");

        Assert.True(game.IsVisible("friends.signIn"));
        Assert.False(game.IsVisible("friends.add"));
        // The window decides by itself that a guest has no friends to load and sends no friend
        // request at all.
        Assert.DoesNotContain(game.Network.Requests, request => request.Contains("friend"));
    }

    [Fact]
    public void WithTheServerDownEveryWindowEndsInItsFailureState()
    {
        using var game = GameDriver.Start();
        game.SignUp("Ada");
        game.OpenFromMenu("leaderboard");
        // Stopped only once the ranking is open, so changing the tab must clear rows already
        // loaded instead of leaving them under the wrong heading.
        game.Network.Stop();

        game.PressAndSettle("leaderboard.maxStage");
        Assert.Empty(game.FindAll("Ranks/Rank"));
        Assert.Equal(Texts.Get("leaderboard.rankNone"), game.Text("MyRank"));
        game.Press("Leaderboard/Close");

        game.OpenFromMenu("friends");
        // Unlike the gift and notice windows, which open empty, this one does not stay open
        // without the server.
        Assert.False(game.IsVisible("Friends"));

        game.OpenFromMenu("gifts");
        Assert.Empty(game.FindAll("Gifts/Gift"));
        game.Press("Gifts/Close");

        game.OpenFromMenu("notices");
        Assert.True(game.IsVisible("notices.empty"));
        game.Press("Notices/Close");

        game.OpenFromMenu("coupon");
        game.Type("welcome");
        game.PressAndSettle("coupon.submit");
        Assert.True(game.Shows(Texts.Get("online.unreachable")));
        Assert.False(game.IsVisible("Spinner"));
    }

    private static IEnumerable<string> RankedNames(GameDriver game) =>
        game.FindAll("Ranks/Rank").Select(row => row.Get<UI.LeaderboardItemPanel>().nicknameText.Text);

    /// <summary>
    /// Needs a signed-in player, since guests are not offered the add button. Each answer is the
    /// last part of a text key, so "pending" is compared with friendAdd.pending.
    /// </summary>
    private static void Ask(GameDriver game, params (string Nickname, string Answer)[] attempts)
    {
        game.OpenFromMenu("friends");
        game.Press("friends.add");
        foreach (var (nickname, answer) in attempts)
        {
            game.Type(nickname);
            game.PressAndSettle("friendAdd.send");
            Assert.Equal(Texts.Get($"friendAdd.{answer}"), game.Text("FriendAdd/Status"));
            // Returns to the field so that the next nickname is typed there.
            game.Press("FriendAdd/nickname.field");
        }
    }
}
