/*
 * Tests the burn that taps on the burning button start, with its length, cooldown, relics, pass
 * and tutorials. Each test starts a game through GameDriver, taps with Tap and moves time with the
 * driver. What follows is read from GameManager, the stored statistics and the events heard.
 */
using Enums;
using Events;
using Managers;
using Managers.Persistence;
using Testing;

namespace Tests.Progress;

public sealed class BurningTests
{
    private static GameManager Game => GameManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    [Fact]
    public void TapsExtendABurnAndShortenTheWaitWhichRunsOnWhileClosed()
    {
        using var game = GameDriver.Start();
        var events = new EventProbe<BurningEvent>();
        Tap(3);
        // The first tap starts the burn; the other two cannot lift it above 10, its limit without
        // relics.
        Assert.Equal(10, Game.BurningTime);

        game.StepSeconds(4);
        Tap(2);
        // About 6 seconds are left after 4, and two taps raise that to 8, so the burn outlasts 7.9
        // more.
        game.StepSeconds(7.9);
        Assert.True(Game.IsBurning);
        game.StepUntil(() => !Game.IsBurning);
        Assert.Equal(300, Game.BurningCooldown);
        Assert.InRange(Statistics.totalBurningTime, 11, 12);
        Assert.Equal(10, Statistics.totalPlayTime);
        Assert.Equal([BurningEventType.BurningStart, BurningEventType.BurningEnd], events.Heard.Select(heard => heard.eventType));

        game.Restart(TimeSpan.FromSeconds(200));
        // The cooldown of 300 goes on while the game is closed, so 200 seconds away leave about
        // 100.
        Assert.InRange(Game.BurningCooldown, 98, 100);

        events = new EventProbe<BurningEvent>();
        // Each tap now takes a second off the cooldown, so rounding up gives just enough taps to
        // end it.
        Tap((int)Math.Ceiling(Game.BurningCooldown));
        Assert.Equal(BurningEventType.BurningReady, Assert.Single(events.Heard).eventType);
    }

    [Theory]
    [InlineData(30, true)]
    [InlineData(600, false)]
    public void OnlyALongAbsenceEndsABurn(int secondsAway, bool burnsOn)
    {
        using var game = GameDriver.Start();
        Tap();
        // Both absences exceed the 10 seconds of a full burn, yet 30 seconds away do not use it
        // up.
        game.Minimise(TimeSpan.FromSeconds(secondsAway));
        Assert.Equal(burnsOn, Game.IsBurning);
    }

    [Fact]
    public void RelicsCountAtOnceAndThePassNeverRunsOutEvenAfterASoftRestart()
    {
        using var game = GameDriver.Start(Saves.New.WithRelic(RelicType.BurningTime, level: 3));
        // Level 3 adds 3 seconds to the usual 10.
        Assert.Equal((13, 300), (Game.burningMaxTime, Game.burningMaxCooldown));
        RelicPersistenceManager.Instance.AddRelic(RelicType.BurningCooldown, 1);
        Assert.InRange(Game.burningMaxCooldown, 1, 299);

        RestartManager.Restart();
        game.WaitForMainScene();
        UserInfoManager.Instance.SetBurningPass(true);
        // This is longer than the 13 seconds a burn can last, so it is the pass that keeps it
        // going.
        game.StepSeconds(21);
        Assert.True(Game.IsBurning);
        Assert.Equal(20, Statistics.totalBurningTime);
    }

    [Fact]
    public void TheTutorialUnlocksBurningAndHoldsTimeUntilTheSecondTap()
    {
        using var game = GameDriver.Start(
            Saves.New.WithTutorialsLeft(TutorialType.StartBurning, TutorialType.ExtendBurning, TutorialType.ShortenBurning));
        Tap();
        Assert.False(Game.IsBurning);

        TutorialManager.Instance.TryBeginTutorial(TutorialType.StartBurning);
        Tap();
        game.StepSeconds(2);
        // Two seconds have passed without shortening the burn, because the tutorial holds it until
        // the next tap.
        Assert.Equal(10, Game.BurningTime);

        Tap();
        game.StepSeconds(10.1);
        Assert.Equal(TutorialType.ShortenBurning, TutorialManager.Instance.currentTutorialType);
        Tap();
        Assert.Null(TutorialManager.Instance.currentTutorialType);
    }

    private static void Tap(int times = 1)
    {
        for (var tap = 0; tap < times; tap++) Game.OnBurningButtonClick();
    }
}
