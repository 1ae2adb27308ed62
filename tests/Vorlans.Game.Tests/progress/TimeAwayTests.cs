/*
 * Tests what time away from the game is worth: gold for an absence, dungeon time, fast-forwards
 * and waits that run on. Most tests use the save Strong, whose stage earns TopRate, so that
 * payments can be stated exactly. WatchPayments collects gold from outside battle, and has to be
 * called before the payment it should catch. The driver then closes, minimises or restarts the
 * game for a set time, with the server reachable or not.
 */
using System.Text.Json.Nodes;
using Content;
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Platform;
using Testing;
using Tests.Dungeon;
using Tools;
using UI;

namespace Tests.Progress;

public sealed class TimeAwayTests
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>Far more combat power than the first level can use, so that it earns its greatest rate.</summary>
    private static PreparedSave Strong => Saves.WithFighters(level: 30, count: 2).WithStageLevel(1, 20);

    /// <summary>
    /// Level 20 is the level that Strong sets for the first stage, so the two must change together.
    /// </summary>
    private static BigInteger TopRate => GameContent.Current.Stages[0].GetLevelData(20).levelData.MaxGoldPerSecond.Number;

    [Fact]
    public void AnHourAwayPaysHalfAnHourOnceAtStartAndAfterAMinimise()
    {
        // Launch returns before the main scene is loaded, which leaves time to listen for the
        // payment made at startup.
        using var game = GameDriver.Launch(Strong.AwayFor(Hour));
        var paid = WatchPayments();
        game.WaitForMainScene();
        Assert.True(TopRate > 0);
        // An absence pays half: 3600 seconds away give 1800 seconds of the top rate.
        Assert.Equal([TopRate * 1800], paid);

        game.Minimise(Hour);
        // The return has already paid for the hour, so asking again adds nothing, and neither do
        // the 58 seconds below.
        GameManager.Instance.ApplyAfkReward(isInitial: false);
        game.Minimise(TimeSpan.FromSeconds(58));
        Assert.Equal([TopRate * 1800, TopRate * 1800], paid);

        game.Relaunch();
        paid = WatchPayments();
        game.WaitForMainScene();
        Assert.Empty(paid);
        // Two paid hours; the 58 seconds are not counted among them.
        Assert.InRange(StatisticsPersistenceManager.Instance.afkTime, 7200, 7202);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void AReturnThatMeetsMaintenanceOrNoServerIsPaidLater(bool isMaintenance, bool restarts)
    {
        using var game = GameDriver.Start(Strong);
        // A dungeon is under way, to show that its fight is credited with the lost time as well.
        DungeonManager.Instance.StartDungeon([StageManager.Instance.CurrentStage.VorlanSeats[0].vorlan!]);
        if (isMaintenance) Services.Backend.Handler = new UnderMaintenance(game.Network);
        else game.Network.Stop();
        game.Minimise(Hour);
        game.StepSeconds(11);
        Assert.True(game.IsVisible(isMaintenance ? "MaintenanceDialog/Window" : "FetchFailureDialog/Window"));
        // Nothing may be booked while the server cannot confirm the return, or the later payment
        // would come on top of it.
        Assert.Equal(0, StatisticsPersistenceManager.Instance.afkTime);

        Services.Backend.Handler = game.Network;
        game.Network.Restore();
        // Three ways back: a new start, a return to the foreground, which asks the server again,
        // or the retry button of the dialog.
        if (restarts) game.Restart();
        else if (isMaintenance) game.Minimise(TimeSpan.Zero);
        else game.Press("FetchFailureDialog/common.retry");
        game.Step(5);
        // The hour and the 11 seconds spent in front of the dialog make 3611, with some room for
        // the steps after it.
        Assert.InRange(StatisticsPersistenceManager.Instance.afkTime, 3610, 3613);
        Assert.InRange(DungeonProgress.SecondsFought, 3609, 3615);
        Assert.False(game.IsVisible("MaintenanceDialog/Window"));
    }

    [Fact]
    public void EachRateTakesItsOwnBonuses()
    {
        using var game = GameDriver.Start(Strong.WithStageLevel(2, 1)
            .WithRelic(RelicType.MonsterGold, level: 9).WithRelic(RelicType.AfkGold, level: 2).WithRelic(RelicType.BurningGold));
        var relics = RelicManager.Instance;
        UserInfoManager.Instance.ApplyStageBooster("stage1");
        GameManager.Instance.StartBurning();
        // A burn is running and a booster is applied, but with these arguments only the monster
        // gold relic counts.
        Assert.Equal(Raised(relics.monsterGoldMultiplier), GameManager.GetOnlineRewardGoldPerSecond(true, false));
        // The booster doubles the result, while the burning relic adds nothing to time away as
        // long as there is no pass.
        Assert.Equal(Raised(relics.afkGoldMultiplier) * 2, GameManager.GetAfkRewardGoldPerSecond(true, true));

        UserInfoManager.Instance.SetBurningPass(true);
        Assert.Equal(Raised(relics.afkGoldMultiplier), GameManager.GetAfkRewardGoldPerSecond(false, false));
        // With the pass both relics count, and their percentages are added before they are
        // applied: 20 and 10 would give 130 percent, not 132.
        Assert.Equal(
            Raised(relics.afkGoldMultiplier + relics.burningGoldMultiplier), GameManager.GetAfkRewardGoldPerSecond(true, false));

        static BigInteger Raised(int percentage) => TopRate + TopRate * percentage / 100;
    }

    [Fact]
    public void TheRateFollowsCombatPowerBetweenTheLevelsBounds()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 1, count: 2).WithStageLevel(1, 99));
        var stage = StageManager.Instance.CurrentStage;
        var power = stage.BurningCombatPower;
        // Two fighters of level 1 fall short of what stage level 99 demands, so they earn nothing.
        Assert.Equal(0, GameManager.GetOnlineRewardGoldPerSecond(false, false));

        // Both bounds are excluded, so the power lies truly between them and the rate has to be
        // interpolated.
        var level = stage.data.levelData.First(data => data.MinCombatPower.Number < power && power < data.MaxCombatPower.Number);
        StagePersistenceManager.Instance.SetLevel(stage.Id, level.level);
        var (least, most) = (level.MinGoldPerSecond.Number, level.MaxGoldPerSecond.Number);
        var (weakest, strongest) = (level.MinCombatPower.Number, level.MaxCombatPower.Number);
        // The rate rises in a straight line: power halfway between the bounds earns the gold
        // halfway between least and most.
        var due = least + (most - least) * (power - weakest) / (strongest - weakest);
        // One gold either way allows for rounding.
        Assert.InRange(GameManager.GetOnlineRewardGoldPerSecond(false, false), due - 1, due + 1);
    }

    /// <summary>
    /// A golden goblin takes 1800 seconds, so one second less does not ready it. The last case is
    /// cut to 604800 seconds, which is seven days.
    /// </summary>
    [Theory]
    [InlineData(1799, 1799, false)]
    [InlineData(1800, 1800, true)]
    [InlineData(700000, 604800, true)]
    public void AFastForwardPaysInFullUpToAWeek(int asked, int seconds, bool readiesGoblin)
    {
        using var game = GameDriver.Start(Strong);
        // Starting and stopping a burn leaves its cooldown running, which the fast-forward then
        // has to use up.
        GameManager.Instance.StartBurning();
        GameManager.Instance.StopBurning();
        var paid = WatchPayments();
        var stageEvents = new EventProbe<StageEvent>();

        var result = GameManager.Instance.ApplyFastForward(asked, showAnimation: false);
        // Unlike an absence, a fast-forward pays the full rate for each second.
        Assert.Equal((seconds, TopRate * seconds), (result.seconds, result.rewardGold));
        Assert.Equal([result.rewardGold], paid);
        Assert.True(GameManager.Instance.IsBurningReady);
        Assert.Equal(readiesGoblin, stageEvents.Heard.Any(heard => heard.eventType == StageEventType.ForceReadyGoldenGoblin));
    }

    /// <summary>
    /// A wait stored ahead of the clock, as with a clock two years fast that has since been put right, or stored longer than a
    /// relic has since made it, runs its own length from the next start and no longer.
    /// </summary>
    [Theory]
    [InlineData("the golden goblin", 1800)]
    [InlineData("the golden goblin's ad", 600)]
    [InlineData("the unlucky offer's ad", 180)]
    [InlineData("burning", 280)]
    public void NoWaitRunsLongerThanItsOwnLength(string wait, int length)
    {
        const long twoYears = 2 * 365 * 86400;
        // Each case prepares a wait that would run too long if the stored time were believed. For
        // burning, 300 seconds are stored although the relic at level 4 allows only 280. For the
        // goblin's ad the goblin itself has just begun to wait; its 1800 seconds outlast the ad's
        // 600, so it is not ready when the ad is checked.
        using var game = GameDriver.Launch(wait switch
        {
            "the golden goblin" => Saves.New.With(save => save with { stage = save.stage with { lastGoldenGoblinTime = save.time + twoYears } }),
            "the golden goblin's ad" => Saves.New.With(save => save with { stage = save.stage with { lastGoldenGoblinTime = save.time } }),
            "burning" => Saves.New.WithRelic(RelicType.BurningCooldown, level: 4)
                .With(save => save with { stage = save.stage with { burningCooldown = 300, burningCooldownTime = save.time } }),
            _ => Saves.New,
        });
        // Ad times are kept in the player preferences and not in the save, so they are set after
        // the launch but before the main scene reads them.
        var ahead = (int)(game.Server.Now + twoYears);
        if (wait == "the golden goblin's ad") PlayerPrefsUtils.SetLastGoldenGoblinAdsTime(ahead);
        if (wait == "the unlucky offer's ad") PlayerPrefsUtils.SetLastUnluckyAdsTime(ahead);

        game.WaitForMainScene();
        Assert.False(IsOver());
        // The length is spent closed, counted from the start that put the wait right.
        game.Restart(TimeSpan.FromSeconds(length));
        Assert.True(IsOver());

        bool IsOver() => wait switch
        {
            "the golden goblin" => game.Find<GoldenGoblinButton>("GoblinButton").IsActive,
            "the golden goblin's ad" => game.Find<GoldenGoblinButton>("GoblinButton").adsIcon.IsActiveSelf,
            "the unlucky offer's ad" => UnluckyButton.SecondsToWait <= 0,
            _ => GameManager.Instance.IsBurningReady,
        };
    }

    /// <summary>The gold that comes in from anywhere but a stage's battle.</summary>
    private static List<BigInteger> WatchPayments()
    {
        // The list goes on filling after it is returned, as the probe adds each payment when its
        // event arrives.
        List<BigInteger> paid = [];
        _ = new EventProbe<InventoryEvent>(change =>
        {
            if (change is { eventType: InventoryEventType.UpdateGold, stageId: "" }) paid.Add(change.newValue - change.prevValue);
        });
        return paid;
    }

    /// <summary>
    /// Passes requests on to the network and adds a maintenance message to the one answer that
    /// tells the game about the server's state, leaving the others as they are.
    /// </summary>
    private sealed class UnderMaintenance(HttpMessageHandler network) : DelegatingHandler(network)
    {
        protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
        {
            var response = await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
            // Only the request with this parameter in its query is answered with the server
            // information.
            if (!request.RequestUri!.Query.Contains("deviceType")) return response;

            var info = JsonNode.Parse(await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false))!;
            info["maintenanceMessage"] = "Back at noon";
            // The rest of the answer is kept, so the message is the only difference from a normal
            // one.
            response.Content = new StringContent(info.ToJsonString());
            return response;
        }
    }
}
