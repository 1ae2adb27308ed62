/*
 * Tests the offers that a player pays for with an ad or with diamonds: the doubled idle reward,
 * the golden goblin's early return and the make-up for failed merges. The tests press through the
 * dialogs with the steps from Shopping, then read balances and counters from the managers. Where
 * diamonds matter, BuyFirstPack has to come first; it brings 400, so an offer paid once leaves
 * 350. Gold goes on growing during a test and is therefore compared with a margin or a lower
 * bound.
 */
using Enemies;
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Platform;
using Testing;
using static Tests.Shop.Shopping;

namespace Tests.Shop;

public sealed class OfferTests
{
    private static readonly TimeSpan TenMinutes = TimeSpan.FromMinutes(10);

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void AnAdDoublesTheIdleRewardOnce(string language)
    {
        using var game = GameDriver.Start(Earning.WithGold(0).AwayFor(TimeSpan.FromHours(3)), language, frameRate: 20);
        // The save has no gold, so what is there after three hours away is the reward itself.
        var reward = Gold;
        Assert.True(reward > 0);
        game.Picture("idle-reward");

        game.Choose("WatchAd");
        game.Picture("ad", settleSeconds: 2);
        // The ad is still running at this point, and the second half must not be paid before it
        // ends.
        AssertGoldIsAbout(reward);
        game.StepSeconds(3);
        game.Picture("idle-reward-doubled");

        game.Restart();
        // The restart shows that the doubled sum was saved and is not paid out again.
        AssertGoldIsAbout(2 * reward);
        Assert.Equal(1, StatisticsPersistenceManager.Instance.adCount);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheGoblinIsSummonedAndCalledBackByAnAdAndByDiamonds(string language)
    {
        using var game = GameDriver.Start(Earning, language, frameRate: 20);
        game.BuyFirstPack();
        // Makes the goblin ready now, so that the test need not wait for it.
        StageEvent.TriggerForceReadyGoldenGoblin();
        game.Choose("GoblinButton");
        Assert.Equal(1, GoldenGoblin.aliveCount);
        game.Picture("goblin", settleSeconds: 3);

        // Ten minutes away count once, whether the game was closed or minimised.
        game.Restart(TenMinutes);
        game.Choose("AfkRewardDialog/Close", "GoblinButton");
        // Matches 19:50 to 19:59: a wait of about 30 minutes less the ten away. Time counted twice
        // would leave about nine.
        Assert.True(game.Shows("19:5"));
        game.Picture("goblin-reset");
        // An ad closed early brings nothing, but the offer stays open and the next call can watch
        // one to its end.
        game.Choose("WatchAd", "LocalAd/Close");
        game.WatchAd();
        game.Picture("goblin-back");
        game.Choose("GoldenGoblinAdConfirmDialog/common.ok", "GoblinButton");
        Assert.Equal(1, GoldenGoblin.aliveCount);
        Assert.Equal((1, 400), (UserInfoManager.Instance.GoldenMonsterCount, Diamonds));

        game.Minimise(TenMinutes);
        game.Step(5);
        game.Choose("AfkRewardDialog/Close", "GoblinButton");
        Assert.True(game.Shows("19:5"));
        game.Choose("PayDiamonds", "GoldenGoblinAdConfirmDialog/common.ok", "GoblinButton");
        // Three summons in all: the first, one after the ad and one after the diamonds, which cost
        // 50 of the 400.
        Assert.Equal((3, 350), (StatisticsPersistenceManager.Instance.goldenGoblinCount, Diamonds));
        Assert.False(game.IsVisible("Diamonds"));

        // Both summons of this run share one notification.
        Assert.Null(Services.Notifications.TakeDue(DateTimeOffset.Now.AddMinutes(25)));
        // Taking the notification removes it, so the null that follows proves that no second one
        // was waiting.
        Assert.Equal(Texts.Get("goblin.notification"), Services.Notifications.TakeDue(DateTimeOffset.Now.AddMinutes(30))?.Text);
        Assert.Null(Services.Notifications.TakeDue(DateTimeOffset.MaxValue));
    }

    [Theory]
    [InlineData("WatchAd")]
    [InlineData("PayDiamonds")]
    public void AGoblinCalledBackIsSavedAtOnce(string payment)
    {
        using var game = GameDriver.Start(Earning, frameRate: 20);
        game.BuyFirstPack();
        // With automatic saving stopped, a save that the probe hears can only come from the
        // payment.
        SaveLoadManager.Instance.StopAutomaticSave();
        var saves = new EventProbe<PersistenceEvent>();

        DialogEvent.TriggerShowGoldenGoblinAd(600f);
        game.Step(5);
        if (payment == "WatchAd") game.WatchAd();
        else game.Choose(payment);

        // The whole list is compared, so a missing save fails and so does a second one.
        Assert.Equal([new(PersistenceEventType.SaveCore, false)], saves.Heard);
    }

    [Fact]
    public void NothingIsScheduledWithNotificationsOff()
    {
        using var game = GameDriver.Start();
        SettingsManager.SetNotificationFlag(false);
        StageEvent.TriggerForceReadyGoldenGoblin();
        game.Choose("GoblinButton");
        Assert.Equal(1, GoldenGoblin.aliveCount);
        // At the latest possible time anything scheduled would be due, so null means that nothing
        // was.
        Assert.Null(Services.Notifications.TakeDue(DateTimeOffset.MaxValue));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void FailedMergesBringAnOfferThatAnAdPaysFor(string language)
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 24, count: 4), language, frameRate: 20);
        Chance.Source = new WorstLuck();
        // Three fighters are dragged in turn onto seat 1 and lost, and the offer may not show
        // before the third failure.
        for (var seat = 2; seat <= 4; seat++)
        {
            Assert.False(game.IsVisible("UnluckyButton"));
            game.Drag($"stage1-seat{seat}", "stage1-seat1");
            game.StepSeconds(2);
        }
        game.Choose("UnluckyButton");
        game.Picture("unlucky");
        game.WatchAd();
        game.Picture("unlucky-paid");
        game.Choose("UnluckyAdDialog/common.ok");
        Assert.False(game.IsVisible("UnluckyButton"));

        game.Restart();
        // One level 24 outlived the three failed merges and the ad paid for the other.
        Assert.Equal([24, 24], game.SeatedLevels);
        Assert.Equal(1, UserInfoManager.Instance.UnluckyCount);

        FailThreeMerges();
        // Three new failures bring the key back, but it cannot be pressed yet so soon after the
        // last payment.
        Assert.False(game.Find<Button>("UnluckyButton").Interactable);
        game.Picture("unlucky-waiting");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void WithoutASeatTheOfferPaysGold(bool isStageFull)
    {
        using var game = GameDriver.Start(Saves.New.WithHighestLevel(24));
        game.BuyFirstPack();
        // There are two ways to have no seat: a stage that is not owned, or one filled until
        // AddVorlan returns false.
        if (!isStageFull) StageManager.Instance.MoveToNextStage();
        else while (StageManager.Instance.CurrentStage.AddVorlan(VorlanDataManager.Instance.GetVorlan(1))) { }
        var gold = Gold;

        FailThreeMerges();
        game.Choose("UnluckyButton", "PayDiamonds");

        Assert.DoesNotContain(24, game.SeatedLevels);
        // A lower bound, because income may have come in on top of the price of a level 24.
        Assert.True(Gold - gold >= VorlanDataManager.Instance.GetBuyPrice(24).Number);
        Assert.True(game.IsVisible("unlucky.gold"));
        Assert.Equal(350, Diamonds);
    }

    [Fact]
    public void AnAdClosedEarlyEndsTheOfferAndDiamondsCannotBeLostOnIt()
    {
        using var game = GameDriver.Start(Saves.New.WithHighestLevel(24), frameRate: 20);
        game.BuyFirstPack();
        FailThreeMerges();
        game.Choose("UnluckyButton", "WatchAd", "LocalAd/Close");

        // Pressed by its place on the screen, so the press lands on whatever is there now that the
        // ad has been closed.
        game.Press(game.PointOf("PayDiamonds"));
        // A full ad's length passes, so a reward that still arrived late would show up below.
        game.StepSeconds(LocalAd.Duration);

        Assert.Equal(400, Diamonds);
        Assert.Empty(game.SeatedLevels);
        game.Choose("UnluckyDialog/Close");
        Assert.False(game.IsVisible("UnluckyButton"));
    }

    [Fact]
    public void AfterTheDaysFiveAdsOnlyDiamondsPayAndOnlyWhileTheGoblinIsAway()
    {
        using var game = GameDriver.Start(Earning, frameRate: 20);
        game.BuyFirstPack();
        UserInfoManager.Instance.SetGoldenGoblinCount(5);
        // The argument is the seconds until the goblin returns: with 2 left diamonds are accepted,
        // and two seconds later they no longer are.
        DialogEvent.TriggerShowGoldenGoblinAd(2f);
        game.Step(5);
        Assert.Equal((false, true), (CanPress("WatchAd"), CanPress("PayDiamonds")));
        game.StepSeconds(2);
        Assert.False(CanPress("PayDiamonds"));

        bool CanPress(string name) => game.Find<Button>(name).Interactable;
    }

    [Fact]
    public void TheReviewCanBeOpenedAgain()
    {
        using var game = GameDriver.Start();
        DialogEvent.TriggerShowDialog(DialogType.Settings);
        game.Step(5);
        game.Choose("settings.review", "LocalReview/common.ok", "settings.review");
        Assert.True(game.Shows(Texts.Get("localReview.standIn")));
    }

    private static void FailThreeMerges()
    {
        // The manager is told directly, so no fighters are needed on the board. The argument is
        // the level that the merge failed to reach; 25 leads to an offer worth a level 24.
        for (var i = 0; i < 3; i++) UnluckyManager.Instance.FailCraft(25);
    }
}
