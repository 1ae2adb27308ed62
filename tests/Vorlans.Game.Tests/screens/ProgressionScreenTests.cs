/*
 * Plays the progression screens through their buttons and checks the effect on real values:
 * damage, gold, gauges, volumes and saved settings. Tests start a game through GameDriver, often
 * in both languages, and take pictures of the screens on the way. State that would take long to
 * earn is written straight into the persistence managers before the screen that shows it is
 * opened. Where gold is compared before and after a claim, Clock.TimeScale is set to 0 first, so
 * that income from fighting cannot disturb the result.
 */
using Art;
using Enums;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Testing;
using Tools;
using UI;
using Vorlen;

namespace Tests.Screens;

public sealed class ProgressionScreenTests
{
    /// <summary>
    /// Serves both as gold that purchases cannot use up and as quest progress beyond the goal.
    /// </summary>
    private static readonly BigInteger Plenty = BigInteger.Pow(10, 50);

    /// <summary>
    /// Looked up at each use, so no instance from before a restart is held on to.
    /// </summary>
    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    /// <summary>
    /// Reads the damage from the seated fighter itself, so an upgrade counts only once it has
    /// reached the fight.
    /// </summary>
    private static BigInteger Damage(GameDriver game, string seat) => game.Find<Vorlan>(seat).AttackDamage;

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ADamageUpgradeAndARelicUpgradeRaiseRealDamageAndAreKept(string language)
    {
        var save = Saves.WithFighters(level: 31).WithGold(Plenty)
            .WithRelic(RelicType.AttackDamage, count: 50).WithRelic(RelicType.BurningTime, level: 3, count: 1);
        using var game = GameDriver.Start(save, language);
        var plain = Damage(game, "stage1-seat1");

        game.Press("UpgradeTab");
        game.Picture("upgrades");
        // The best fighter is level 31, so the band from 36 to 40 must not be listed at all, not
        // merely hidden.
        Assert.Empty(game.FindAll("Upgrade-Vorlan36To40"));
        game.Press("Upgrade-Vorlan31To35");
        var upgraded = Damage(game, "stage1-seat1");

        game.Press("upgrade.relics");
        game.Picture("relics");
        // The save holds no relic of this kind, so pressing it must not open the upgrade window.
        game.Press("Relic-MineDamage");
        Assert.False(game.IsVisible("RelicUpgrade"));
        game.Press("Relic-AttackDamage");
        game.Picture("relic-upgrade");
        game.Press("UpgradeRelic");
        var withRelic = Damage(game, "stage1-seat1");
        Assert.True(plain < upgraded && upgraded < withRelic);

        // Without the save on quitting, the damage after the restart can only come from what was
        // saved when the upgrades were bought.
        SaveLoadManager.Instance.ignoreQuitSave = true;
        game.Restart();
        Assert.Equal(withRelic, Damage(game, "stage1-seat1"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ASacrificePlaysItsGaugeAndItsPassiveAndTheChosenEffectChangesTheStage(string language)
    {
        using var game = GameDriver.Start(Saves.WithStages(5).WithFighters(level: 31, count: 2), language);
        var stages = StageDataManager.Instance;
        // Puts the stage one point short of the level that brings the first passive, so that a
        // single sacrifice reaches it. If that level were 3 and its entry required 500, the state
        // would be level 2 with a gauge of 499.
        int level = stages.GetSacrificePassiveData("stage1")[0].sacrificeLevel;
        StagePersistenceManager.Instance.SetSacrificeData("stage1", level - 1,
            stages.GetSacrificeData("stage1")[level - 1].requiredSoulGauge.Number - 1);
        // Measured on the second seat, because the fighter in the first is about to be sacrificed.
        var before = Damage(game, "stage1-seat2");

        game.Press("stage1-seat1");
        game.Press("vorlanInfo.sacrifice");
        game.Picture("sacrifice-confirm");
        game.Press("SacrificeConfirmDialog/Sacrifice");
        game.Picture("sacrifice-gauge", settleSeconds: 2.4);
        game.StepUntil(() => game.IsVisible("Banner"));
        game.Picture("banner-passive");
        game.StepUntil(() => !game.IsVisible("Banner"));
        Assert.Equal([31], game.SeatedLevels);
        Assert.True(Damage(game, "stage1-seat2") > before);

        game.Press("StageInfo");
        game.Picture("stage-detail-sacrifice");
        int reward = SacrificeManager.Instance.GetRewardPercentage("stage1");
        game.Press("Effect-CurrentStageReward");
        // Choosing this effect adds five points for each sacrifice level, so level 3 would add 15.
        // The earlier value is read before the press because the effect applies at once.
        Assert.Equal(reward + 5 * SacrificeState.Of("stage1").Level, SacrificeManager.Instance.GetRewardPercentage("stage1"));
        game.Press("SacrificeRoad");
        game.Picture("sacrifice-road");
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void EachCaptionOfTheRoadIsWholeWheneverItsStoneIs(string language)
    {
        using var game = GameDriver.Start(Saves.WithStages(5), language);
        game.Press("StageInfo");
        game.Press("SacrificeRoad");
        var road = game.Find<ScrollView>("SacrificeProgress");
        var stones = road.Content.FindAllInChildren<SacrificeProgressRuneItemPanel>();
        // Without stones the loop below would check nothing and still pass.
        Assert.NotEmpty(stones);

        for (int step = 0; step <= 40; step++)
        {
            // Scrolls from 0 to 1 in 41 positions, each .025 apart. The step after it lets the
            // layout follow before areas are measured.
            road.Position = step / 40f;
            game.Step();
            var strip = road.Rect.ScreenArea;
            // Stones without a caption, or cut off by the edge of the strip, are left out, since
            // the rule binds only stones in full view.
            foreach (var stone in stones.Where(stone => stone.descriptionText.Text != "" && Within(stone.Rect.ScreenArea, strip)))
                Assert.True(Within(stone.descriptionText.Rect.ScreenArea, strip), $"{stone.descriptionText.Text} at {road.Position}");
        }

        // Two opposite corners are enough for upright rectangles.
        static bool Within(Bounds inner, Bounds outer) => outer.Contains(inner.Min) && outer.Contains(inner.Max);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void ATierARepetitionAndTheDailyQuestAreClaimedOnceEach(string language)
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 2, count: 3), language);
        var stored = AchievementPersistenceManager.Instance;
        var tiers = AchievementDataManager.Instance.GetAchievementProgressDataList(AchievementType.CraftSuccess);
        // The count reaches the last tier plus one repetition, so exactly one claim beyond the
        // tiers is due. With 4 tiers, 5 of the 7 presses below must pay and the last 2 must not.
        Statistics.craftSuccessCount = tiers[^1].value
            + AchievementDataManager.Instance.GetAchievementInfiniteData(AchievementType.CraftSuccess)!.value;
        (stored.dailyQuestData!.value, stored.dailyQuestData.bigValue) = (1_000_000, Plenty);

        game.Press("QuestTab");
        game.Picture("achievements");
        Clock.TimeScale = 0;
        Assert.Equal(tiers.Count + 1, Enumerable.Range(0, tiers.Count + 3).Count(_ => Pays("Achievement-CraftSuccess")));
        Assert.Equal([true, false], new[] { Pays("ClaimQuest"), Pays("ClaimQuest") });

        // The single | presses all three buttons in each pass, and the loop ends with a pass in
        // which none of them pays.
        while (Pays("Achievement-MaxVorlanLevel") | Pays("Achievement-Gold") | Pays("Achievement-Kill")) { }
        game.Press("Achievements/Close");
        Assert.Equal(AchievementManager.Instance.IsAchieved(), game.Find<Badge>("QuestTab").Visibility);

        // Judges a claim by the gold alone. The press is made whether or not a reward is due, so a
        // repeated claim shows up as extra gold.
        bool Pays(string button)
        {
            var before = Inventory.Gold;
            game.Press(button);
            return Inventory.Gold > before;
        }
    }

    [Fact]
    public void TheQuestRowShowsTheGoalOfThePresentLevelAndANewQuestOnANewDay()
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 2));
        var quest = AchievementPersistenceManager.Instance.dailyQuestData!;
        quest.dailyQuestType = DailyQuestType.Kill;
        var item = DailyQuestDataManager.Instance.GetDailyQuestItem(DailyQuestType.Kill)!;
        // The progress meets the goal for level 2 only. Raising the best level to 100 afterwards
        // must raise the goal, which is why the claim button has to be off.
        quest.value = item.GetDetailItem(2)!.value;
        Statistics.maxVorlanLevel = 100;

        game.Press("QuestTab");
        Assert.True(game.Shows($"/{item.GetDetailItem(100)!.value.ToCommaFormat()}"));
        Assert.False(game.Find<Button>("ClaimQuest").Interactable);
        game.Press("Achievements/Close");

        // Twelve hours on, a new day has begun, but the old quest stays until the tab is opened.
        // The replacement happens on opening, not when the time changes.
        TimeManager.Instance.SetTime(TimeManager.Time + 12 * 3600);
        Assert.Same(quest, AchievementPersistenceManager.Instance.dailyQuestData);
        game.Press("QuestTab");
        Assert.NotSame(quest, AchievementPersistenceManager.Instance.dailyQuestData);
    }

    [Fact]
    public void AKnobAtTheEndOfItsTrackCanBeTakenByItsOuterHalf()
    {
        using var game = GameDriver.Start();
        game.Press("MenuButton");
        game.Press("settings.title");
        var knob = ((UiRect)game.Find("Volume-Ui/Knob")).ScreenArea;
        // A third of the width from the centre is still on the knob, whose edge lies at half: for
        // a width of 60, 20 against 30.
        var outerHalf = knob.Center + new Vector2(knob.Size.X / 3, 0);

        game.PointerDown(outerHalf);
        game.MoveTo(outerHalf - new Vector2(300, 0));
        game.PointerUp();

        // Neither end of the range is accepted, so the knob must have been caught and have
        // followed the pointer.
        Assert.InRange(Audio.Interface.Volume, .1f, .9f);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void BurningIsStartedExtendedAndShortenedByItsButton(string language)
    {
        using var game = GameDriver.Start(Saves.WithFighters(level: 3, count: 4), language);
        var manager = GameManager.Instance;
        Assert.Equal(Texts.Get("burning.ready"), game.Text("BurningButton"));
        game.Press("BurningButton");
        // Exactly one voice may play the sound; a doubled start would fail here.
        Assert.Single(Audio.Playing, voice => voice.Clip == Sounds.Burning);
        game.Picture("burning", settleSeconds: 4);

        float left = manager.BurningTime;
        game.Press("BurningButton");
        Assert.True(manager.BurningTime > left);

        game.StepUntil(() => !manager.IsBurning);
        // Presses during the cooldown shorten it. The range in seconds and the text agree: 287 is
        // 4 * 60 + 47, shown as 04 : 47.
        for (int press = 0; press < 10; press++) game.Press("BurningButton");
        Assert.InRange(manager.BurningCooldown, 287, 290);
        Assert.Matches("^04 : 4[789]$", game.Text("BurningButton"));
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void AFastForwardEndsInItsResultAndABannerEndsEvenWhileTheClockIsStopped(string language)
    {
        using var game = GameDriver.Start(Saves.WithStages(2).WithFighters(level: 3, count: 4).WithGold(Plenty), language);
        // The result is returned before the animation ends, so its gold can be compared with what
        // the dialog shows later.
        var result = GameManager.Instance.ApplyFastForward(7200, showAnimation: true);
        game.Picture("fast-forward-clock");
        game.StepUntil(() => game.IsVisible("FastForwardDialog/Window"));
        game.Picture("fast-forward");
        Assert.True(game.Shows(result.rewardGold.ToLocalizedNumber()));
        game.Press("FastForwardDialog/common.ok");

        // The save owns two stages, so the second step leads to one that is still for sale; buying
        // it raises the banner.
        foreach (string button in new[] { "NextStage", "NextStage", "BuyStage" }) game.Press(button);
        game.Picture("banner");
        // Stopped only once the banner is up. It must still go away, so its timing cannot depend
        // on the scaled clock.
        Clock.TimeScale = 0;
        game.StepSeconds(4);
        Assert.False(game.IsVisible("Banner"));
    }

    [Theory]
    [InlineData("en", "Korean", "ko")]
    [InlineData("ko", "English", "en")]
    public void EverySettingOutlastsARestartAndAChangeOfLanguageLosesNothing(string language, string other, string otherCode)
    {
        using var game = GameDriver.Start(Saves.WithGold(1000), language);
        game.Press("Buy-vorlan1");
        game.Press("MenuButton");
        game.Press("statistics.title");
        game.Picture("statistics");
        Assert.Equal("1", game.Text("Statistic-vorlanBuy"));
        game.Press("StatisticsDialog/Close");

        game.Press("MenuButton");
        game.Press("settings.title");
        // A press on the slider sets half volume, and the drag to the left edge of the screen
        // takes the other one down to muted. Both are checked after the restart.
        game.Press("Volume-Sfx/Slider");
        game.Drag("Volume-Ui/Slider", new Vector2(0, 960));
        // Copies the flags before each switch is pressed once, so afterwards each must be the
        // opposite of its copy, whatever its default was.
        var switches = (SettingsManager.DamageFlag, SettingsManager.CraftZoomInFlag, SettingsManager.NotificationFlag);
        foreach (var type in Enum.GetValues<SettingsFlagType>()) game.Press($"Switch-{type}");
        game.Picture("settings");
        game.Press("settings.language");
        game.Picture("language");
        game.Press($"settings.{other}");
        game.WaitForMainScene();
        game.Restart();

        Assert.Equal(otherCode, Texts.Locale);
        Assert.Equal([1], game.SeatedLevels);
        Assert.Equal(switches, (!SettingsManager.DamageFlag, !SettingsManager.CraftZoomInFlag, !SettingsManager.NotificationFlag));
        Assert.Equal((.5f, true), (Audio.Effects.Volume, Audio.Interface.IsMuted));
    }
}
