/*
 * Exercises the managers that hold a loaded game's state: currencies, statistics, stages, seats,
 * upgrades, relics, achievements, the mine and the dungeon. The constructor loads a game into a
 * sandbox, and the tests then call the managers through their static instances. Most steps pair a
 * refused call with an accepted one that differs in a single condition, so the order of calls
 * within a test matters. Results are read from return values, from events caught by an EventProbe,
 * or from the save.
 */
using Enums;
using Events;
using Exceptions;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Models.Persistence.Core.Statistics;
using Testing;

namespace Tests.State;

public sealed class StateManagerTests : IDisposable
{
    private readonly Sandbox _box = new();

    public StateManagerTests() => _box.LoadGame();

    /// <summary>
    /// Looked up at each use rather than stored, so it cannot hold on to an instance from before
    /// the game was loaded.
    /// </summary>
    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    private static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    private static AchievementPersistenceManager Achievements => AchievementPersistenceManager.Instance;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void CurrenciesAreCountedAnnouncedAndNeverOverdrawn()
    {
        // The probe has to exist before the first change, because the whole list of events is
        // compared below.
        var events = new EventProbe<InventoryEvent>();

        Inventory.AddGold(50, "stage1");
        Inventory.AddAscendite(7);
        // The game starts with 1000 gold, so 1050 is held here and 1051 is one too many. A refusal
        // changes no amount and raises no event.
        Assert.False(Inventory.RemoveGold(1051) || Inventory.RemoveAscendite(8));
        Assert.True(Inventory.RemoveGold(1050) && Inventory.RemoveAscendite(7));

        Assert.Equal(["UpdateGold 1000 1050 stage1", "UpdateAscendite 0 7 ", "UpdateGold 1050 0 ", "UpdateAscendite 7 0 "],
            events.Heard.Select(heard => $"{heard.eventType} {heard.prevValue} {heard.newValue} {heard.stageId}"));
        // The totals count what was gained, not what was held: 50 gold came in although 1050 was
        // spent, because the starting 1000 is not a gain.
        Assert.Equal<BigInteger>([50, 1050, 7, 7],
            [Statistics.totalGolds, Statistics.usedGolds, Statistics.totalAscendite, Statistics.usedAscendite]);
    }

    [Fact]
    public void LoadingRepairsAnOverflowedKillCountAndDropsWhatItCannotUse()
    {
        // A negative count can only come from overflow, and loading replaces it with 50000. The
        // doubled gift id is reduced to one.
        Statistics.OnLoad(StatisticsV7Model.defaultValue with { totalKills = -5, usedGiftIds = ["gift", "gift"] });
        Inventory.OnLoad(new([], []));
        // The same unknown id is used twice, with different outcomes: the daily quest is dropped
        // on load, while the achievement item is kept and written back.
        Achievements.OnLoad(new([new("Retired")], new("Retired", 1, 1, 1, 1, false)));

        Assert.Equal((50000, 0), (Statistics.totalKills, Inventory.Gold));
        Assert.Equal(["gift"], Statistics.OnSave().usedGiftIds);
        Assert.Null(Achievements.dailyQuestData);
        Assert.Equal("Retired", Achievements.OnSave().achievementItems.Single().achievementId);
    }

    [Fact]
    public void StagesAreBoughtInOrderAndPlayedOnlyAtBoughtLevels()
    {
        var stages = StagePersistenceManager.Instance;
        var events = new EventProbe<StageEvent>();

        // Three refusals: stage3 would skip stage2, stage1 is already owned, and stage2 has not
        // been bought yet. Since each call returns false, the || runs them all.
        Assert.False(stages.BuyStage("stage3") || stages.BuyStage("stage1") || stages.UpgradeLevel("stage2", 2));
        Assert.True(stages.BuyStage("stage2") && stages.UpgradeLevel("stage2", 2));
        // A playable level lies between 1 and the highest one bought, here 2, so both 3 and 0 are
        // refused.
        Assert.False(stages.SetLevel("stage2", 3) || stages.SetLevel("stage2", 0) || stages.UpgradeLevel("stage2", 199));
        Assert.True(stages.SetLevel("stage2", 1));

        Assert.Equal((1, 2, 0), (stages.GetCurrentLevel("stage2"), stages.GetMaxLevel("stage2"), stages.GetMaxLevel("stage3")));
        // An upgrade also moves the current level, which is why UpgradeLevel 2 is followed by
        // ChangeLevel 2. Going back to 1 leaves the highest level at 2.
        Assert.Equal(["BuyStage 0", "UpgradeLevel 2", "ChangeLevel 2", "ChangeLevel 1"],
            events.Heard.Select(heard => $"{heard.eventType} {heard.level}"));
    }

    [Fact]
    public void ASeatHoldsOneVorlanWhichAscendsALevelAtATime()
    {
        var seats = VorlanPersistenceManager.Instance;
        seats.AddVorlan("vorlan1", "a", 0, null, 0);
        // SetVorlan fills the empty seat b, and on the next line replaces the occupant of seat a,
        // where AddVorlan would throw.
        seats.SetVorlan("vorlan1", "b", 0, null, 0);
        seats.SetVorlan("vorlan2", "a", 1, "mine", 10);

        Assert.Throws<VorlanException>(() => seats.AddVorlan("vorlan1", "a", 0, null, 0));
        Assert.Throws<VorlanException>(() => seats.RemoveVorlan("c"));
        // A given id is kept, here the 4 letters of mine, while a null id is replaced by a
        // generated one of 36 characters.
        Assert.Equal([("vorlan2", 4), ("vorlan1", 36)], seats.Vorlen.Select(v => (v.vorlanId, v.vorlanUniqueId!.Length)));
        // The ?? runs the second call only if the first gave null, so both must be refused:
        // vorlan2 is already at level 1, and seat a no longer holds vorlan1.
        Assert.Null(seats.SetVorlanAscendInfo("vorlan2", "a", 1, 5) ?? seats.SetVorlanAscendInfo("vorlan1", "a", 2, 5));
        // The answer is the seat's running total of ascendite, 10 + 5 = 15. A return to level 0 is
        // allowed too, and -15 takes the total back to 0.
        Assert.Equal(15, seats.SetVorlanAscendInfo("vorlan2", "a", 2, 5));
        Assert.Equal(0, seats.SetVorlanAscendInfo("vorlan2", "a", 0, -15));
    }

    [Fact]
    public void ADamageUpgradeIsTheNextLevelAtItsPrice()
    {
        const VorlanType type = VorlanType.Vorlan11To15;
        var upgrades = UpgradePersistenceManager.Instance;
        var table = VorlanTypeDataManager.Instance.GetVorlanTypeData(type).vorlanUpgradeData;
        // Brings the gold to one below the price, whatever the game started with, so the single
        // gold added later is what decides.
        Inventory.AddGold(table.GetPrice(1).Number - Inventory.Gold - 1);
        Assert.False(upgrades.UpgradeVorlan(type, 1));
        Assert.Equal(1, upgrades.GetAttackDamageMultiplier(type));
        Inventory.AddGold(1);

        Assert.False(upgrades.UpgradeVorlan(type, 2));
        Assert.True(upgrades.UpgradeVorlan(type, 1));

        Assert.Equal((0, table.GetAttackDamageMultiplier(1)), (Inventory.Gold, upgrades.GetAttackDamageMultiplier(type)));
    }

    [Fact]
    public void ARelicUpgradeNeedsBothDuplicatesAndGold()
    {
        const RelicType type = RelicType.AfkGold;
        var (relics, transactions) = (RelicPersistenceManager.Instance, TransactionManager.Instance);
        var cost = RelicDataManager.Instance.FindUpgradeData(1)!;
        var events = new EventProbe<RelicEvent>();
        Inventory.AddGold(cost.price.Number - Inventory.Gold);
        // First one duplicate is missing while the gold suffices, then the duplicates suffice
        // while one gold is missing. This shows that either shortage alone blocks the upgrade.
        relics.AddRelic(type, cost.count - 1);
        Assert.False(transactions.UpgradeRelic(type, 1));
        relics.AddRelic(type, 2);
        Inventory.RemoveGold(1);
        Assert.False(transactions.UpgradeRelic(type, 1));
        Inventory.AddGold(1);

        Assert.False(transactions.UpgradeRelic(type, 2));
        Assert.True(transactions.UpgradeRelic(type, 1));

        Assert.Equal(0, Inventory.Gold);
        // The duplicates come to cost.count + 1, so one is left after paying, at level 2. The test
        // never asks for a save, so the upgrade must write it.
        Assert.Equal([new("AfkGold", 1, 2)], _box.ReadSave().relic.relicItems);
        Assert.Equal([RelicEventType.New, RelicEventType.Upgrade], events.Heard.Select(heard => heard.eventType));
    }

    [Fact]
    public void ATierIsClaimedOnceAndRepetitionsOnlyAfterTheyHaveStarted()
    {
        const AchievementType type = AchievementType.Kill;
        Achievements.AddAchievement(type, AchievementProgressType.Kill1);
        Achievements.AddAchievement(type, AchievementProgressType.Kill1);
        // Without a starting value there is nothing to repeat, so the count stays 0.
        Assert.Equal(0, Achievements.ClearInfiniteAchievement(type, 10));

        Achievements.SetInfiniteLastValue(type, 10);
        Assert.Equal(1, Achievements.ClearInfiniteAchievement(type, 20));
        // Once started, the value moves only by claiming: 99 is ignored and the 20 of the last
        // claim stays.
        Achievements.SetInfiniteLastValue(type, 99);

        var item = Assert.Single(Achievements.achievementItems);
        Assert.Equal(("Kill1", 20L, 1), (item.progressIds.Single(), item.lastValue, item.clearCount));
    }

    [Fact]
    public void TheDailyQuestIsClaimedOnceAtItsGoalAndOnlyOnItsDay()
    {
        const DailyQuestType type = DailyQuestType.VorlanMerge;
        // The sandbox's clock stands 12 hours, or 43200 seconds, before the end of the quest's
        // day.
        const long midnight = SandboxSaves.Now + 12 * 3600;
        Statistics.maxVorlanLevel = 50;
        var goal = DailyQuestDataManager.Instance.GetDailyQuestItem(type)!.GetDetailItem(50)!.value;
        Achievements.SetDailyQuest(new DailyQuestDataModel { dailyQuestType = type, maxVorlanLevel = 1, time = SandboxSaves.Now });
        Achievements.AddDailyQuestValue(type, goal - 1);
        // Progress of another quest type must not count; if it did, the missing 1 would be filled
        // and the next claim would succeed.
        Achievements.AddDailyQuestValue(DailyQuestType.Kill, 1);
        Assert.False(Achievements.ClearDailyQuest());
        Achievements.AddDailyQuestValue(type, 1);

        TimeManager.Instance.SetTime(midnight);
        Assert.False(Achievements.ClearDailyQuest());
        // A refused claim leaves the quest intact, so one second before midnight it can still be
        // claimed.
        TimeManager.Instance.SetTime(midnight - 1);
        Assert.True(Achievements.ClearDailyQuest());
        Achievements.AddDailyQuestValue(type, goal);
        Assert.False(Achievements.ClearDailyQuest());
    }

    [Fact]
    public void TheMineSeatsOneVorlanToASeatOnUnlockedFloors()
    {
        var mine = MinePersistenceManager.Instance;
        // The same call is made three times, failing on the locked floor, succeeding, then failing
        // on the taken seat, so only the state differs.
        void Place() => mine.AddVorlan("vorlan9", "floor1-2", "seat1", 1, "stage1", "home", "id", 10);

        Assert.Throws<InvalidOperationException>(() => mine.UnlockFloor("floor1-1"));
        Assert.Throws<InvalidOperationException>(Place);
        mine.UnlockFloor("floor1-2");
        Place();
        Assert.Throws<InvalidOperationException>(Place);
        Assert.Equal(15, mine.SetVorlanAscendInfo("vorlan9", "floor1-2", "seat1", 2, 5));
        mine.AddOreDealtDamage("floor1-2", 3);
        mine.AddOreDealtDamage("floor1-2", 4);
        mine.RemoveVorlan("floor1-2", "seat1");

        // Damage adds up, 3 + 4 = 7, and stays with the floor after its vorlan is removed.
        Assert.Equal((7, SandboxSaves.Now), (mine.Floors["floor1-2"].dealtDamage, mine.LastTime));
        Assert.Throws<InvalidOperationException>(() => mine.RemoveVorlan("floor1-2", "seat1"));
    }

    [Fact]
    public void ADungeonRunIsPaidFromItsStartAndPilesUpItsLoot()
    {
        var dungeon = DungeonPersistenceManager.Instance;

        Assert.True(dungeon.StartDungeon([new() { vorlanId = "vorlan1", stageId = "stage1", seatId = "a" }]));
        Assert.Equal(SandboxSaves.Now, dungeon.lastTime);
        // A second start during a run returns false, and the single vorlan counted below shows
        // that the first crew was kept.
        Assert.False(dungeon.StartDungeon([]));
        // Loot of one relic id is merged, 1 + 2 = 3, and 77 replaces the start time as lastTime.
        dungeon.AddReward(5, 1, [new() { relicId = "AfkGold", count = 1 }, new() { relicId = "AfkGold", count = 2 }], 77);

        var run = dungeon.OnSave();
        Assert.Equal((5, 1, 77L, 1), (run.gold, run.ascendite, run.lastTime, run.dungeonVorlen.Length));
        Assert.Equal([new("AfkGold", 3)], run.dungeonItems);
        dungeon.StopDungeon();
        Assert.False(dungeon.IsDungeonPlaying);
    }
}
