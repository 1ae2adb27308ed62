/*
 * Checks the mine's arithmetic: how hits wear an ore down, what time away pays, and who may move
 * in or out. Start opens a game and writes the first floor's damage and ore wear directly, so a
 * case needs no miner of matching strength; other tests use saves with real miners. Live play goes
 * through half-second ticks, while Mine.ApplyAfk works out a whole span at once by a slightly
 * different rule. Results are read from the stored floor and the inventory.
 */
using Content;
using Enums;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Testing;

namespace Tests.Mine;

public sealed class MineRuleTests
{
    /// <summary>
    /// The floor and seat ids must match the first entry of the damage list, which Start
    /// overwrites.
    /// </summary>
    private const string Floor = "floor1-1";
    private const string Seat = "floor1-1-seat1";

    private static MineManager Mine => MineManager.Instance;

    private static MinePersistenceManager State => MinePersistenceManager.Instance;

    private static MineOreSo Ore => GameContent.Current.MineFloors[0].ore;

    /// <summary>A hundredth of the ore's health.</summary>
    private static BigInteger Percent => Ore.health.Number / 100;

    private static BigInteger Dealt => State.Floors[Floor].dealtDamage;

    private static BigInteger Ascendite => InventoryPersistenceManager.Instance.Ascendite;

    /// <summary>
    /// Each tick deals 10 hundredths. From 95 a single tick reaches 105, which breaks the ore, and
    /// the 5 too many are lost instead of wearing down the next one.
    /// </summary>
    [Theory]
    [InlineData(0, 9, 0, 90)]
    [InlineData(0, 10, 1, 0)]
    [InlineData(0, 11, 1, 10)]
    [InlineData(95, 1, 1, 0)]
    public void TicksWearTheOreDownAndLoseWhatIsLeftOver(int dealt, int ticks, int ores, int dealtAfter)
    {
        using var game = Start(damage: 10 * Percent, dealt * Percent);
        game.StepSeconds(ticks / 2.0);
        Assert.Equal((ores * Ore.ascendite.Number, dealtAfter * Percent), (Ascendite, Dealt));
    }

    [Fact]
    public void BurningTriplesWholeTensOfTheDamage()
    {
        using var game = Start(damage: 19, dealt: 0);
        GameManager.Instance.StartBurning();
        game.StepSeconds(.5);
        // Of 19 only the whole ten is tripled, giving 30 and not 57.
        Assert.Equal(30, Dealt);
    }

    /// <summary>
    /// Two hits a second, and an untouched ore of 100 at 10 a hit counts as 11 hits: 11 seconds
    /// give 22 hits, two ores and 0 left. From 95, six hits reach 155, so one ore breaks and 55
    /// stays. The burning pass triples the hit to 30, so ten hits break two ores at four each and
    /// leave 60. No damage or negative time changes nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 95, 3, false, 1, 55)]
    [InlineData(10, 0, 11, false, 2, 0)]
    [InlineData(10, 0, 12, false, 2, 20)]
    [InlineData(10, 0, 5, true, 2, 60)]
    [InlineData(0, 40, 1000, false, 0, 40)]
    [InlineData(10, 40, -5, false, 0, 40)]
    public void TheCatchUpCountsOneHitMoreAndCarriesDamageOver(int damage, int dealt, int seconds, bool hasPass, int ores, int dealtAfter)
    {
        using var game = Start(damage * Percent, dealt * Percent);
        UserInfoManager.Instance.SetBurningPass(hasPass);
        var paid = Mine.ApplyAfk(seconds);
        Assert.Equal((ores * Ore.ascendite.Number, paid, dealtAfter * Percent), (paid, Ascendite, Dealt));
    }

    [Fact]
    public void TheCatchUpCopesWithMoreHitsThanALongHolds()
    {
        using var game = GameDriver.Start(Saves.New.WithMiners(10, 1));
        Assert.Equal(0, Mine.ApplyAfk(3600));
        // Entry 1 of the damage list belongs to floor1-10 here, so the index is not the floor
        // number. An hour is 7200 hits, all stored as wear because the ore is far from breaking.
        Assert.Equal(7200 * Mine.MineFloorDamageInfoData[1].damagePerHalfSecond, State.Floors["floor1-10"].dealtDamage);
    }

    /// <summary>
    /// A hit equal to the ore's health needs one hit, and one point less needs two. The rate does
    /// not add the extra hit that the catch-up counts.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 2)]
    public void TheRateCountsTheHitsThatAnOreTakes(int healthLeftByAHit, int hits)
    {
        using var game = Start(Ore.health.Number - healthLeftByAHit, dealt: 0);
        // Divides before doubling, so whole-number rounding falls on the pay per hit.
        Assert.Equal(Ore.ascendite.Number / hits * 2, Mine.GetAscenditePerSecond(true, true));
    }

    [Fact]
    public void TimeAwayIsPaidByHalfAndAFastForwardInFull()
    {
        // A vorlan of this level breaks the ore with every hit.
        using var game = GameDriver.Start(Saves.New.WithMiners(1, 60).AwayFor(TimeSpan.FromHours(8)));
        // Eight hours away count as four, at two hits a second; the fast forward below is paid for
        // all of its 600 seconds.
        Assert.Equal(4 * 3600 * 2 * Ore.ascendite.Number, Ascendite);
        Assert.Equal(600 * 2 * Ore.ascendite.Number, GameManager.Instance.ApplyFastForward(600, showAnimation: false).rewardAscendite);
    }

    [Fact]
    public void DamageAndCombatPowerFollowWhoIsInTheMine()
    {
        using var game = GameDriver.Start(Saves.New.WithMiners(1, 20).WithRelic(RelicType.MineDamage));
        var kind = VorlanDataManager.Instance.GetVorlan(20);
        // Damage is kept per half second, hence half of the kind's damage per second.
        Assert.Equal(kind.GetMineDps(0) / 2, Mine.MineFloorDamageInfoData[0].damagePerHalfSecond);
        Assert.True(GameManager.GetTotalCombatPower() > kind.CombatPower.Number);

        // The new ascension is stored before the event goes out, so that the recalculation it sets
        // off reads the new level.
        State.SetVorlanAscendInfo(kind.id, Floor, Seat, 1, 0);
        MineEvent.TriggerAscend(Floor, Seat);
        Assert.Equal(kind.GetMineDps(1) / 2, Mine.MineFloorDamageInfoData[0].damagePerHalfSecond);

        Assert.True(MineManager.ReturnVorlan(Floor, Seat, StageManager.Instance.stages[0].Id, "stage1-seat1"));
        Assert.Equal((0, 0), (MineManager.GetCombatPower(), Mine.MineFloorDamageInfoData[0].damagePerHalfSecond));
    }

    [Fact]
    public void ARefusedMoveChangesNothing()
    {
        using var game = GameDriver.Start(Saves.WithFighters(7).WithMiners(1, 20));
        var stages = StageManager.Instance.stages;
        var vorlan = stages[0].SeatedVorlans.Single();

        // In turn: a seat on another floor, a mine seat already taken, a stage seat already taken,
        // a seat of the second stage, and a mine seat with nobody in it. The checks at the end
        // prove that no refusal moved or lost a vorlan.
        Assert.False(MineManager.PlaceVorlan("floor1-2", "floor1-2-seat1", vorlan));
        Assert.False(MineManager.PlaceVorlan(Floor, Seat, vorlan));
        Assert.False(MineManager.ReturnVorlan(Floor, Seat, stages[0].Id, vorlan.seat.id));
        Assert.False(MineManager.ReturnVorlan(Floor, Seat, stages[1].Id, stages[1].VorlanSeats[0].id));
        Assert.False(MineManager.ReturnVorlan(Floor, "floor1-1-seat2", stages[0].Id, "stage1-seat2"));

        Assert.Equal([7], game.SeatedLevels);
        Assert.Single(State.Floors[Floor].mineVorlen);
    }

    private static GameDriver Start(BigInteger damage, BigInteger dealt)
    {
        var game = GameDriver.Start();
        // Replaces the computed damage directly. It holds only until something recalculates the
        // floor, such as a mine event.
        Mine.MineFloorDamageInfoData[0] = new(Floor, damage);
        State.SetOreDealtDamage(Floor, dealt);
        return game;
    }
}
