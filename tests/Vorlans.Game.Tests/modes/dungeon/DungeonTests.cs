/*
 * Plays the dungeon from choosing a party to bringing the loot home, partly through the screen and
 * partly by calling DungeonManager. Start seats a saved party, picks everybody and sends them off;
 * from then on ticks every half second, or ApplyAfk for time away, add damage, gold and ascendite
 * to Run. A boss that falls raises Run.stage and rolls relics, and returning moves the party and
 * its loot back into the stages and the inventory. Expected values are computed from the content
 * tables with whole-number arithmetic, so the order of divisions matters.
 */
using Art;
using Content;
using Enums;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Testing;
using Tools;
using UI.Dungeon;

namespace Tests.Dungeon;

public sealed class DungeonTests
{
    /// <summary>
    /// The fewest bought stages that open the dungeon; the test of the locked button uses one
    /// fewer.
    /// </summary>
    private static PreparedSave Opened => Saves.WithStages(Constants.DungeonMinStageLevel);

    private static DungeonManager Dungeon => DungeonManager.Instance;

    /// <summary>
    /// Looked up on each use because a return replaces the run. Keep a reference beforehand if the
    /// finished run is still needed.
    /// </summary>
    private static DungeonDataModel Run => DungeonPersistenceManager.Instance.dungeonData;

    [Fact]
    public void TheLockedButtonSaysWhatOpensIt()
    {
        using var game = GameDriver.Start(Saves.WithStages(Constants.DungeonMinStageLevel - 1));
        game.Press("DungeonButton");
        Assert.True(game.Shows("The dungeon opens when you buy Stage 3."));
        Assert.False(game.IsVisible("DungeonParty"));
    }

    [Fact]
    public void ThePickerTakesSixAndForgetsWhatIsCancelled()
    {
        // Four and three fighters make seven for six places, so the last pick is refused with
        // exactly one sound.
        using var game = GameDriver.Start(Opened.WithFighters(5, 4).WithFighters(5, 3, stage: 2));
        game.Press("DungeonButton");
        game.Press("dungeon.choose");
        foreach (var seat in StageManager.Instance.stages.SelectMany(stage => stage.VorlanSeats).Where(seat => seat.IsOccupied))
            game.Press($"Pick-{seat.id}");
        Assert.Equal("6 of 6 chosen", game.Text("DungeonPicker/Count"));
        Assert.Single(Audio.Playing, voice => voice.Clip == Sounds.Refuse);
        game.Press("DungeonPicker/common.ok");

        // Opens the picker again and takes one fighter out. Cancelling must restore the six
        // confirmed before, so six leave and one of the seven stays seated.
        game.Press("Slot1");
        game.Press("Pick-stage1-seat1");
        Assert.Equal("5 of 6 chosen", game.Text("DungeonPicker/Count"));
        game.Press("DungeonPicker/common.cancel");
        game.Press("dungeon.start");
        Assert.Equal(6, Run.dungeonVorlen.Count);
        Assert.Equal([5], game.SeatedLevels);
    }

    [Fact]
    public void ATickPaysForItsDamageAndBurningEarnsNoGoldForTheExtra()
    {
        using var game = Start(Opened.WithFighters(8));
        var (damage, rate) = (Dungeon.DamagePerHalfSecond, Dungeon.DungeonData!.boss.lootGoldPerDamage.Number);
        game.StepSeconds(2);
        var ticks = Run.dealtDamage / damage;
        // Two seconds hold four ticks, or five depending on where in the half second the count
        // began. The next check uses the number found, so it is exact either way.
        Assert.InRange((int)ticks, 4, 5);
        Assert.Equal((ticks * damage, ticks * damage * rate), (Run.dealtDamage, Run.gold));

        GameManager.Instance.StartBurning();
        game.StepSeconds(2);
        // Gold is paid for plain damage only, which makes it a count of the burning ticks. They
        // come about twice as often, hence roughly eight in two seconds.
        var burningTicks = Run.gold / (damage * rate) - ticks;
        Assert.InRange((int)burningTicks, 7, 10);
        // Each burning tick deals 15 for every whole ten of damage: 27 becomes 30, while gold is
        // still paid for 27.
        Assert.Equal(ticks * damage + burningTicks * (damage / 10 * 15), Run.dealtDamage);
    }

    [Fact]
    public void TheKillingTickPaysOnlyForTheHealthThatWasLeft()
    {
        using var game = Start(Opened.WithFighters(40));
        var first = GameContent.Current.Dungeons[0];
        while (Run.stage == 1) game.Step();

        // A roll that gives no relic pays gold instead, so the rolls missing from the item count
        // are the blanks.
        var blanks = first.rewardCount - Run.dungeonItems.Sum(item => item.count);
        Assert.Equal(first.boss.health.Number * first.boss.lootGoldPerDamage.Number + blanks * first.lootGoldOnBlank.Number, Run.gold);
        Assert.Equal(first.boss.lootAscendite.Number, Run.ascendite);
        Assert.Equal("Dungeon 2", game.Text("DungeonRun/Stage"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EightHoursAwayAreFoughtAndThePartyComesHomeWithTheLoot(bool isMinimised)
    {
        using var game = Start(Opened.WithFighters(25, ascendLevel: 3));
        if (isMinimised) game.Minimise(TimeSpan.FromHours(8));
        else game.Restart(TimeSpan.FromHours(8));

        // The whole eight hours count here, without the halving that the mine applies to time
        // away. Two seconds of slack cover the frames played around it.
        Assert.InRange(DungeonProgress.SecondsFought - 8 * 3600, -2, 2);
        Assert.True(Run.stage > 2);
        // The stage starts at 1 and rises with each boss, so it stands one above the number of
        // clears.
        Assert.Equal(Run.stage - 1, StatisticsPersistenceManager.Instance.dungeonClearCount.Sum());

        game.Press("AfkRewardDialog/Close");
        // A minimised game still has its dungeon window open, while a restarted one must open it
        // again.
        if (!isMinimised) game.Press("DungeonButton");
        Assert.Equal($"Dungeon {Run.stage}", game.Text("DungeonRun/Stage"));
        Assert.Same(Dungeon.DungeonData!.boss, game.Find<DungeonProgressPanel>("DungeonRun").boss!.data);

        // Both are taken before the return, which empties the run and pays out the ascendite.
        var (run, ascendite) = (Run, InventoryPersistenceManager.Instance.Ascendite);
        game.Press("dungeon.return");
        game.Press("DungeonReturn/common.ok");
        game.Restart();
        var home = StageManager.Instance.stages[0].VorlanSeats[0].vorlan!;
        // The fighter keeps level, ascension and identity through the dungeon and a reload, and
        // stage 0 marks that no run is under way.
        Assert.Equal((25, 3, "from-stage1-seat1", 0), (home.data.level, home.AscendLevel, home.VorlanUniqueId, Run.stage));
        Assert.Equal(ascendite + run.ascendite, InventoryPersistenceManager.Instance.Ascendite);
        // Seated fighters may earn gold as well, so only a lower bound holds, unlike for
        // ascendite.
        Assert.True(InventoryPersistenceManager.Instance.Gold >= run.gold);
        Assert.NotEmpty(run.dungeonItems);
        Assert.Equal(run.dungeonItems.Count, RelicPersistenceManager.Instance.OnSave().relicItems.Count(relic => relic.count + relic.level > 0));
    }

    [Fact]
    public void AFastForwardIsFoughtOnceAndShownAtOnce()
    {
        using var game = Start(Opened.WithFighters(25));
        // Opens the return dialog first, so that the fast forward has to refresh it and the run
        // window together. No frame is stepped before the texts are read.
        game.Press("dungeon.return");
        var result = GameManager.Instance.ApplyFastForward(3600, showAnimation: false);
        Assert.Equal((1, Run.stage), (result.beforeDungeonStage, result.afterDungeonStage));
        Assert.StartsWith($"{Dungeon.RemainingHealth.ToLocalizedNumber()} / ", game.Text("DungeonRun/Health"));
        Assert.Equal(Run.gold.ToLocalizedNumber(), game.Text("DungeonReturn/Gold"));

        // Loading twice would add the hour again if the fast forward were not saved as already
        // fought.
        game.Restart();
        game.Restart();
        Assert.InRange(DungeonProgress.SecondsFought, 3600, 3604);
        Assert.Single(Run.dungeonVorlen);
        Assert.Empty(game.SeatedLevels);
    }

    [Fact]
    public void TheBurningKeyLooksLikeTheStagesAndShortensTheWaitWhileItCools()
    {
        using var game = Start(Opened.WithFighters(8));
        var (burning, key, stageKey) = (GameManager.Instance, game.Find<ButtonLook>("DungeonBurning"), game.Find<ButtonLook>("BurningButton"));
        Assert.Equal(Texts.Get("burning.ready"), game.Text("DungeonBurning"));
        Assert.Equal((Palette.Gold, Palette.Gold), (key.Color, stageKey.Color));

        burning.StartBurning();
        game.Step();
        Assert.Matches("^[0-9]+$", game.Text("DungeonBurning"));
        Assert.Equal((Palette.Gold, Palette.Gold), (key.Color, stageKey.Color));
        burning.StopBurning();
        // Lets the cooldown run for a moment so that the key shows a waiting time instead of its
        // first value.
        game.StepSeconds(1.5);
        var wait = burning.BurningCooldown;
        Assert.Equal(Utils.ToMinuteSecondFormat((int)wait, includeSpaces: true), game.Text("DungeonBurning"));
        Assert.Equal((Palette.Gold, Palette.Gold), (key.Color, stageKey.Color));
        game.Press("DungeonBurning");
        // A press takes one second off the wait; the extra fifth allows for the time that passes
        // during the press itself.
        Assert.InRange(wait - burning.BurningCooldown, 1, 1.2f);

        game.Minimise(TimeSpan.FromHours(1));
        Assert.True(game.IsVisible("DungeonRun"));
        Assert.Equal(Texts.Get("burning.ready"), game.Text("DungeonBurning"));
    }

    [Fact]
    public void AscenditeIsPaidForEachHundredthOfTheBossOnceItIsPassed()
    {
        using var game = Start(Opened.WithFighters(12));
        var boss = Dungeon.DungeonData!.boss;
        var share = boss.health.Number / 100;
        // Guards the loop below: a tick larger than a share could jump over a hundredth, and one
        // far smaller would make the loop very long.
        Assert.InRange(Dungeon.DamagePerHalfSecond, share / 100, share);
        while (Run.dealtDamage <= 2 * share)
        {
            // The 1 taken off means that a hundredth is paid only once it is passed: with shares
            // of 50, damage of 50 pays nothing and 51 pays the first.
            Assert.Equal(BigInteger.Max(Run.dealtDamage - 1, 0) / share * (boss.lootAscendite.Number / 100), Run.ascendite);
            game.Step();
        }
        Assert.Equal(2 * (boss.lootAscendite.Number / 100), Run.ascendite);
    }

    [Fact]
    public void TimeThatRunsBackwardsPaysNothingAndTheLastBossEndsTheFight()
    {
        using var game = Start(Opened.WithFighters(100, 4, ascendLevel: 10));
        var before = (Run.stage, Run.gold, Run.dealtDamage);
        Dungeon.ApplyAfk(-500, out _, out _);
        Assert.Equal(before, (Run.stage, Run.gold, Run.dealtDamage));

        var last = GameContent.Current.Dungeons.Count;
        // Even the largest possible time ends at the last dungeon, and the stage does not go
        // beyond their count. Afterwards there is no boss left, and more time changes nothing.
        Dungeon.ApplyAfk(long.MaxValue, out var first, out var reached);
        Assert.Equal((1, last), (first, reached));
        game.StepSeconds(1);
        Assert.Equal("0 / 0", game.Text("DungeonRun/Health"));
        Assert.Null(game.Find<DungeonProgressPanel>("DungeonRun").boss);
        Dungeon.ApplyAfk(60, out var from, out var to);
        Assert.Equal((last, last), (from, to));
    }

    [Fact]
    public void ThePartyWaitsForSeatsAndThenTakesAnyThatIsFree()
    {
        using var game = Start(Opened.WithFighters(9));
        var seats = StageManager.Instance.AvailableStages.SelectMany(stage => stage.VorlanSeats).ToList();
        // Fills each open seat, including the one the party came from, so nobody can return.
        foreach (var seat in seats) seat.PlaceVorlan(VorlanDataManager.Instance.InstantiateVorlan(GameContent.Current.Vorlans[0].id), 0, null, 0);
        game.Press("dungeon.return");
        Assert.True(game.IsVisible("DungeonNoSeats"));
        Assert.False(Dungeon.ReturnDungeon());

        // Frees only the last seat. The party member takes it although it left from the first one.
        seats[^1].RemoveVorlan(destroy: true);
        Assert.True(Dungeon.ReturnDungeon());
        Assert.Equal(9, seats[^1].vorlan!.data.level);
    }

    [Fact]
    public void RollsFollowTheWeightsAndBlanksPayGold()
    {
        using var game = GameDriver.Start(Opened);
        // Of 10,000 rolls about 2,000 give one AfkGold, 3,000 give two MonsterGold and 5,000 are
        // blanks worth 1 gold. The accepted bands reach at least four standard deviations from
        // these means, so chance alone rarely breaks them.
        var table = new DungeonRewardTableSo([new(RelicType.AfkGold, 1, .2f), new(RelicType.MonsterGold, 2, .3f)]);
        var dungeon = GameContent.Current.Dungeons[0] with { rewardTable = table, rewardCount = 10_000, lootGoldOnBlank = new(1) };
        DungeonManager.ComputeDungeonClearReward(dungeon, out var gold, out var items);
        Assert.InRange((int)gold, 4800, 5200);
        Assert.InRange(items.Single(item => item.relicId == "AfkGold").count, 1800, 2200);
        Assert.InRange(items.Single(item => item.relicId == "MonsterGold").count, 5600, 6400);
    }

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Pictures(string language)
    {
        // Two, one and three fighters fill the six places exactly, so Choose can pick them all.
        using var game = GameDriver.Start(Opened.WithFighters(23, 2, ascendLevel: 2).WithFighters(28).WithFighters(33, 3, stage: 2), language);
        Choose(game);
        game.Picture("dungeon-picker");
        game.Press("DungeonPicker/common.ok");
        game.Picture("dungeon-party");
        game.Press("dungeon.start");
        Dungeon.ApplyAfk(3600, out _, out _);
        game.Picture("dungeon-run", settleSeconds: 1.7);
        Assert.True(game.IsVisible("DungeonRun/Header/dungeon.timeLeft"));
        // Starting and stopping at once leaves the burning key cooling down for the next picture.
        GameManager.Instance.StartBurning();
        GameManager.Instance.StopBurning();
        // The inventory shows only while the pointer is held on the loot, so the picture is taken
        // before the release.
        game.PointerDown(game.PointOf("DungeonRun/Loot"));
        game.Picture("dungeon-inventory", settleSeconds: 1.3);
        Assert.True(game.IsVisible("DungeonInventory"));
        game.PointerUp();
        Assert.False(game.IsVisible("DungeonInventory"));
        game.Press("dungeon.return");
        game.Picture("dungeon-return");
    }

    /// <summary>Sends everybody who is seated.</summary>
    private static GameDriver Start(PreparedSave save)
    {
        var game = GameDriver.Start(save);
        Choose(game);
        game.Press("DungeonPicker/common.ok");
        game.Press("dungeon.start");
        return game;
    }

    /// <summary>
    /// Leaves the picker open, so the caller has to confirm. At most six may be seated, because
    /// further picks are refused.
    /// </summary>
    private static void Choose(GameDriver game)
    {
        game.Press("DungeonButton");
        game.Press("dungeon.choose");
        foreach (var vorlan in VorlanPersistenceManager.Instance.Vorlen) game.Press($"Pick-{vorlan.seatId}");
    }
}
