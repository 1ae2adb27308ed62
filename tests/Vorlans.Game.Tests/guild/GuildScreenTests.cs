/*
 * Plays the guild window from the outside: games started by GameDriver press its keys against a
 * TestServer, and the tests read the outcome from the screen and from the manager singletons.
 * Player signs someone up and opens the window, and Founder goes on to found a guild named Pack.
 * Two players share the server but only one game runs at a time, so Return and Admit restart a
 * player's game before using it. The static Gold and Guild properties therefore describe whichever
 * player is running. Founding tests set the clock's scale to zero so that gold before and after
 * can be compared exactly.
 */
using Managers;
using Managers.Data;
using Managers.Persistence;
using Testing;
using UI.Guild;
using Vorlen;

namespace Tests.Guild;

public sealed class GuildScreenTests : IDisposable
{
    /// <summary>
    /// Both players start from this same save, so the damage of one can be compared directly with
    /// the other's.
    /// </summary>
    private static readonly PreparedSave Rich = Saves.WithFighters(level: 20).WithGold(BigInteger.Pow(10, 40));

    /// <summary>
    /// xUnit builds a new instance for each test case, so guilds and accounts do not leak from one
    /// case to the next.
    /// </summary>
    private readonly TestServer _server = new();

    private static BigInteger Gold => InventoryPersistenceManager.Instance.Gold;

    public void Dispose() => _server.Dispose();

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TwoPlayersFoundJoinContributeUpgradeKickLeaveAndDelete(string language)
    {
        using var ada = Player("Ada", language);
        Clock.TimeScale = 0;
        ada.Press("guild.create");
        // The typed name carries spaces and one letter too many: the spaces are dropped and the
        // final s is cut, which leaves 늑대Pack. Later steps look the guild up by that shortened
        // name.
        ada.Type("guild.name", " 늑대 Packs ");
        ada.Press("emblem8");
        ada.Press("Color5");
        ada.Picture("guild-create");
        var before = Gold;
        Answer(ada, "Found");
        Assert.Equal(before - GuildDataManager.Instance.createPrice.Number, Gold);
        Assert.Equal(("늑대Pack", "emblem8", "#54A8F0"), (GuildManager.Instance.guildInfo!.name, Guild.icon.type, Guild.icon.color));

        // Two contributions come to 20 coins in the overnight test, so 100 coins match ten of them
        // and the eleventh press adds nothing.
        for (int press = 0; press < 11; press++) ada.PressAndSettle("Contribute");
        Assert.Equal("100", ada.Text("GuildCoins"));
        ada.Picture("guild-info");

        ada.Press("guild.tab.Skill");
        ada.Picture("guild-skills");
        var damage = Damage(ada);
        ada.Press("Skill-stageDamage");
        ada.PressAndSettle("UpgradeSkill");
        ada.Picture("guild-skill");
        var raised = Damage(ada);
        Assert.True(raised > damage);

        // From here Bob's game is the running one, and Ada's keys cannot be pressed again before
        // Admit restarts her.
        using var bob = Player("Bob", language);
        // Bob has no guild yet, so this is the damage without a bonus. It serves as the baseline
        // for both players at the end.
        var alone = Damage(bob);
        bob.Picture("guild-list");
        Answer(bob, "Guild-늑대Pack");
        // Asking to join must not leave the guild on the screen twice.
        Assert.Single(bob.FindAll("Guild-늑대Pack"));
        Admit(ada);
        // Bob learns that he was accepted by loading again, and his damage must then equal Ada's
        // raised value because the skill belongs to the guild.
        Return(bob);
        Assert.Equal(raised, Damage(bob));
        bob.Press("MyGuild/guild.leave");
        Answer(bob, "GuildLeave/Confirm");
        // Leaving takes the bonus away at once, without a restart.
        Assert.Equal(alone, Damage(bob));

        Answer(bob, "Guild-늑대Pack");
        Admit(ada);
        ada.Picture("guild-members");
        ada.Press("guild.tab.Info");
        Assert.True(ada.Shows("2/10"));
        ada.PressAndSettle("guild.tab.Member");
        // The admin's own row offers no Kick key, while Bob's does.
        Assert.False(ada.IsVisible("Member-Ada/Kick"));
        ada.Press("Member-Bob/Kick");
        Answer(ada, "GuildKick/Confirm");
        Assert.False(ada.IsVisible("Member-Bob"));

        ada.Press("guild.tab.Info");
        Assert.True(ada.Shows("1/10"));
        ada.Press("MyGuild/guild.delete");
        // Confirming with no name typed is refused. Afterwards the right name with a trailing
        // space is accepted.
        ada.PressAndSettle("GuildDelete/Confirm");
        Assert.True(ada.Shows(Texts.Get("guild.delete.InvalidName")));
        ada.Type("GuildDelete/guild.name", "늑대Pack ");
        Answer(ada, "GuildDelete/Confirm");
        Assert.True(ada.IsVisible("guild.none"));
        Assert.Equal(alone, Damage(ada));
    }

    [Fact]
    public void WithTheServerDownEveryWindowEndsInItsFailureStateAndNothingIsCharged()
    {
        using var game = Player("Ada", "en");
        Clock.TimeScale = 0;
        game.Press("guild.create");
        game.Type("guild.name", "Pack");
        // Only paths containing the guild address are stopped, and only after sign-up, which needs
        // the server.
        game.Network.Stop("/guild");
        var before = Gold;
        game.PressAndSettle("Found");
        Assert.True(game.Shows(Texts.Get("guild.create.UnknownError")));
        Assert.Equal(before, Gold);

        game.Network.Restore();
        Answer(game, "Found");
        game.Network.Stop("/guild");
        // Read again because the founding that succeeded in between has charged its price.
        before = Gold;
        foreach (string button in new[] { "Contribute", "guild.tab.Member" })
        {
            game.PressAndSettle(button);
            // A cover left standing after a failed request would block the window for good.
            Assert.False(game.IsVisible("LoadingCover"));
        }
        Assert.Equal(before, Gold);

        game.Press("guild.tab.Info");
        game.Press("MyGuild/guild.delete");
        game.PressAndSettle("GuildDelete/Confirm");
        Assert.True(game.Shows(Texts.Get("guild.delete.Unknown")));
        game.Press("GuildDelete/common.cancel");

        game.Press("Guild/Close");
        // With the server still down, opening from the menu must not leave an empty guild window
        // on the screen.
        game.OpenFromMenu("guild");
        Assert.False(game.IsVisible("Guild"));
    }

    [Fact]
    public void ASkillAtItsLastLevelOffersNoKey()
    {
        using var game = Founder();
        var guild = GuildManager.Instance.guildInfo!;
        var lastLevel = GuildDataManager.Instance.FindGuildSkill("stageDamage")!.MaxLevel;
        // Puts the skill at its last level in the running game's memory only, which spares the
        // test every upgrade on the way there.
        GuildManager.Instance.InitializeGuildInfo(guild with { guildSkill = guild.guildSkill with { stageDamage = lastLevel } });
        game.Press("guild.tab.Skill");

        // The other skill still shows the key, so its absence on the finished skill is due to the
        // level and not to the panel.
        game.Press("Skill-stageGold");
        Assert.True(game.IsVisible("UpgradeSkill"));
        game.Press("GuildSkill/Close");
        game.Press("Skill-stageDamage");
        Assert.False(game.IsVisible("UpgradeSkill"));
    }

    [Fact]
    public void AContributionThatTheGoldNoLongerCoversIsNotSent()
    {
        using var game = Founder();
        InventoryPersistenceManager.Instance.RemoveGold(Gold);
        game.PressAndSettle("Contribute");
        Assert.Equal("0", game.Text("GuildCoins"));
    }

    [Fact]
    public void ARequestToJoinCanFailBeTakenBackAndBeDenied()
    {
        using var ada = Founder();
        using var bob = Player("Bob", "en");
        // Each press of the guild either asks to join or takes the request back, depending on
        // whether one is pending. A failure leaves that state alone, so the sequence is: join
        // fails, join works, cancel fails, cancel works, join works. It ends with a request for
        // Ada to deny.
        foreach (var (isDown, message) in new[]
        {
            (true, "join.UnknownError"), (false, "join.Success"), (true, "cancel.failure"), (false, "cancel.success"), (false, "join.Success"),
        })
        {
            if (isDown) bob.Network.Stop("/guild");
            bob.PressAndSettle("Guild-Pack");
            Assert.True(bob.Shows(Texts.Get($"guild.{message}")));
            bob.PressAndSettle("GuildMessage/common.ok");
            bob.Network.Restore();
        }

        Return(ada);
        ada.PressAndSettle("guild.tab.Member");
        Answer(ada, "MyGuild/Deny");
        Return(bob);
        Assert.True(bob.IsVisible("Guild-Pack"));
        Assert.False(bob.IsVisible("guild.pending"));
    }

    [Fact]
    public void ClosingTheWindowWhileAGuildIsBeingFoundedDoesNotMakeItFree()
    {
        using var game = Player("Ada", "en");
        Clock.TimeScale = 0;
        game.Press("guild.create");
        game.Type("guild.name", "Pack");
        var before = Gold;

        // Within one frame, so that no answer can come between the two.
        var panel = game.Find<GuildCreatePanel>("GuildCreate");
        panel.OnConfirmClick();
        panel.OnCloseClick();
        // The price is taken although the panel that asked for the guild is already closed when
        // the answer arrives.
        game.StepUntil(() => game.IsVisible("MyGuild"));
        Assert.Equal(before - GuildDataManager.Instance.createPrice.Number, Gold);
    }

    [Fact]
    public void AWindowLeftOpenOvernightChargesNothingForYesterdaysPriceAndStartsTheNewDay()
    {
        using var game = Founder();
        game.PressAndSettle("Contribute");
        game.Minimise(TimeSpan.FromDays(1));
        game.Step(5);
        game.PressAndSettle("AfkRewardDialog/Close");
        // Read after the reward for the day away has been paid, so that only the contribution
        // could change it.
        var before = Gold;

        game.PressAndSettle("Contribute");
        // Yesterday's contribution had raised the level and with it the price on display. The
        // first press only brings the level back to 0 and costs nothing; the second one counts for
        // the new day.
        Assert.Equal((before, 0), (Gold, GuildManager.Instance.contributionLevel));
        game.PressAndSettle("Contribute");
        Assert.Equal("20", game.Text("GuildCoins"));
    }

    [Fact]
    public void AGuestIsAskedToSignInAndNothingIsSent()
    {
        using var game = GameDriver.Start();
        game.OpenFromMenu("guild");
        Assert.True(game.IsVisible("guild.signIn"));
        // Checks the recorded traffic as well as the screen, since a refused request could
        // otherwise go unnoticed.
        Assert.DoesNotContain(game.Network.Requests, request => request.Contains("/guild"));
    }

    private static Models.GuildInfo Guild => GuildManager.Instance.guildInfo!;

    /// <summary>
    /// Reads the fighter in the first seat, where the shared save puts its only one. The figure
    /// includes the guild bonus.
    /// </summary>
    private static BigInteger Damage(GameDriver game) => game.Find<Vorlan>("stage1-seat1").AttackDamage;

    /// <summary>Presses something that ends in a message, and confirms that.</summary>
    private static void Answer(GameDriver game, string button)
    {
        game.PressAndSettle(button);
        game.PressAndSettle("GuildMessage/common.ok");
    }

    /// <summary>
    /// Gives this player the turn and makes the game fetch its guild afresh, which is how it sees
    /// what the other player did meanwhile.
    /// </summary>
    private static void Return(GameDriver game)
    {
        game.Restart();
        game.OpenFromMenu("guild");
    }

    /// <summary>
    /// Needs a request waiting in the admin's guild, and leaves the admin's game running with the
    /// member tab open.
    /// </summary>
    private static void Admit(GameDriver admin)
    {
        Return(admin);
        admin.PressAndSettle("guild.tab.Member");
        Answer(admin, "MyGuild/Accept");
    }

    /// <summary>
    /// Returns with the guild window open and the clock's scale still at zero, which its callers
    /// rely on when comparing gold.
    /// </summary>
    private GameDriver Founder()
    {
        var game = Player("Ada", "en");
        Clock.TimeScale = 0;
        game.Press("guild.create");
        game.Type("guild.name", "Pack");
        Answer(game, "Found");
        return game;
    }

    private GameDriver Player(string nickname, string language)
    {
        var game = GameDriver.Start(Rich, language, _server);
        game.SignUp(nickname);
        game.OpenFromMenu("guild");
        return game;
    }
}
