/*
 * Takes upgrades, relics and sacrifices to their last level, and checks the bonuses of a sacrifice
 * day and a quest day against the amounts shown and given. Each test starts a game from a save,
 * sets the remaining state through the persistence managers, and then presses the same buttons as
 * a player. PressWhileItCan serves the first test by pressing a button until it is hidden or
 * disabled.
 */
using Enums;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Testing;
using Tools;
using UI;
using Vorlen;

namespace Tests.Screens;

/// <summary>The upgrade, sacrifice and quest screens at their last levels and on the weekdays that change them.</summary>
public sealed class ProgressionLimitTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheLastUpgradeAndRelicLevelsCannotBePassedAndLateNumbersFit(string language)
    {
        // Gold and relics must outlast the climb: if they ran out, the button would be disabled
        // early and the loop would stop short of the last level.
        var save = Saves.WithStages(5, level: 99).WithFighters(level: 100, count: 2).WithGold(BigInteger.Pow(10, 62))
            .WithRelic(RelicType.AttackDamage, count: 99_999);
        using var game = GameDriver.Start(save, language);

        game.Press("UpgradeTab");
        PressWhileItCan(game, "Upgrade-Vorlan1To5/PriceButton");
        Assert.Contains("Lv.MAX", game.Text("Upgrade-Vorlan1To5"));
        Assert.False(game.IsVisible("Upgrade-Vorlan1To5/PriceButton"));
        game.Press("Upgrade-Vorlan96To100");
        game.Picture("upgrades-late");

        game.Press("upgrade.relics");
        game.Press("Relic-AttackDamage");
        PressWhileItCan(game, "UpgradeRelic");
        Assert.False(game.IsVisible("UpgradeRelic"));
        // With no further level to buy, the relic counter shows a requirement of 0 after the
        // slash.
        Assert.Contains(game.AllText("Relic-AttackDamage"), text => text.EndsWith("/0"));
        game.Picture("relic-upgrade-late");
        game.Press("RelicUpgrade/Close");
        game.Press("Upgrades/Close");

        game.Press("QuestTab");
        game.Picture("achievements-late");
    }

    [Fact]
    public void OnASacrificeDayTheGaugeShownIsTheGaugeAddedAndItRisesWithoutALevel()
    {
        using var game = GameDriver.Start(Saves.WithStages(5).WithFighters(level: 31));
        game.Restart(away: TimeSpan.FromDays(1));
        game.DismissDialogs();
        game.StepSeconds(4);
        // Two calls are needed: Required belongs to the level in view, so level 1 must be set
        // before its half can be read. Starting half full leaves room for the gauge to rise
        // without reaching the next level.
        StagePersistenceManager.Instance.SetSacrificeData("stage1", 1, 0);
        StagePersistenceManager.Instance.SetSacrificeData("stage1", 1, SacrificeState.InView.Required / 2);
        var before = SacrificeState.InView;
        // The day adds three tenths, so 100 becomes 130. Multiplying first matters, because 13 /
        // 10 alone is 1 in integer arithmetic.
        var gauge = game.Find<Vorlan>("stage1-seat1").SoulGauge * 13 / 10;

        game.Press("stage1-seat1");
        game.Press("vorlanInfo.sacrifice");
        Assert.Contains(gauge.ToLocalizedNumber(), game.AllText("SacrificeConfirmDialog"));
        game.Press("SacrificeConfirmDialog/Sacrifice");
        game.Picture("sacrifice-gauge-filling", settleSeconds: .9);
        game.StepSeconds(1.3);

        // The copy differs from the earlier state in Gauge alone, so the comparison also fails if
        // the level moved.
        Assert.Equal(before with { Gauge = before.Gauge + gauge }, SacrificeState.InView);
        Assert.Equal(SacrificeState.InView.Share, GUIManager.Instance.sacrificeLevelGroup.bottomFillImage.FillAmount, 1e-5);
        Assert.False(game.IsVisible("sacrifice.levelUp"));
        game.StepSeconds(1);
        Assert.False(game.IsVisible("SacrificeGauge") || game.IsVisible("Banner"));
    }

    [Fact]
    public void AtTheLastSacrificeLevelNothingIsRequiredAndTheRoadIsFullAtEveryOpening()
    {
        using var game = GameDriver.Start(Saves.WithStages(5));
        // Entry n - 1 holds what is needed to reach level n, so the count of entries is the last
        // level and nothing is left to require after it.
        int last = StageDataManager.Instance.GetSacrificeData("stage1").Count;
        StagePersistenceManager.Instance.SetSacrificeData("stage1", last, 7);

        game.Press("StageInfo");
        Assert.True(game.Shows("7 / 0"));
        game.Press("Effect-GlobalStageReward");
        Assert.Contains($"+{last}%", game.AllText("Effect-GlobalStageReward"));

        // The road is opened, closed and opened again, because the bars must also be full when the
        // panel is shown a second time.
        foreach (string button in new[] { "SacrificeRoad", "SacrificeProgress/Close", "SacrificeRoad" }) game.Press(button);
        var bars = game.Find("SacrificeProgress").FindAllInChildren<SacrificeProgressRuneProgressItemPanel>();
        Assert.Equal(Enumerable.Repeat(1f, last - 1), bars.Select(bar => bar.fillImage.FillAmount));
    }

    [Fact]
    public void OnAQuestDayTheQuestShowsAndPaysHalfAsMuchAgain()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 2, count: 3));
        // Both counters are set far beyond the goal, so the quest can be claimed whichever type
        // was drawn.
        var quest = AchievementPersistenceManager.Instance.dailyQuestData!;
        (quest.value, quest.bigValue) = (1_000_000, BigInteger.Pow(10, 50));
        var plain = GameManager.GetOnlineRewardGoldPerSecond(applyBurningPass: true, applyStageBooster: false)
            * DailyQuestDataManager.Instance.GetDailyQuestItem(quest.dailyQuestType)!.rewardGoldSeconds;
        // With the clock stopped the fighters earn nothing, so the gold gained between the two
        // readings comes from the claim.
        Clock.TimeScale = 0;

        game.Press("QuestTab");
        var before = InventoryPersistenceManager.Instance.Gold;
        string shown = game.Find<DailyQuestItemPanel>("DailyQuest").rewardGoldText.Text;
        game.Press("ClaimQuest");

        var paid = InventoryPersistenceManager.Instance.Gold - before;
        // The tolerance of .02 accepts ratios from 1.48 to 1.52. The next check is stricter on the
        // display: the text read before the claim must match the sum paid.
        Assert.Equal(1.5, (double)paid / (double)plain, .02);
        Assert.Equal(shown, paid.ToLocalizedNumber());
    }

    /// <summary>
    /// Stops when the button is hidden or disabled. The cap of 500 presses keeps a button without a
    /// limit from looping forever, and the assertion then turns that case into a failure.
    /// Visibility is tested first, so a hidden button is not looked up.
    /// </summary>
    private static void PressWhileItCan(GameDriver game, string name)
    {
        for (int press = 0; press < 500 && CanPress(); press++) game.Press(name);
        Assert.False(CanPress());

        bool CanPress() => game.IsVisible(name) && game.Find<Button>(name).Interactable;
    }
}
