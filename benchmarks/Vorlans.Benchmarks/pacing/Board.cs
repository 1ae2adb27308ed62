using Content;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Models;
using Stages;
using Tools;
using Vorlen;

namespace Benchmarks.Pacing;

/// <summary>What the player sees at a glance.</summary>
public static class Board
{
    public static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    public static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    public static IEnumerable<Stage> Stages => StageManager.Instance.AvailableStages;

    /// <summary>The seated vorlans, strongest first.</summary>
    public static List<Vorlan> Fighters => [.. Stages.SelectMany(stage => stage.SeatedVorlans).OrderByDescending(v => v.CombatPower)];

    public static int HighestLevel => Math.Max(1, Statistics.maxVorlanLevel);

    /// <summary>The best vorlan in the shop. Its price is the yardstick for all others.</summary>
    public static VorlanSo BestOffer => Kind(HighestLevel - Constants.VorlanShopAvailableLevelGap);

    public static Stage? NextStage => StageManager.Instance.stages.FirstOrDefault(stage => !stage.IsAvailable);

    /// <summary>Gold a second, before bonuses.</summary>
    public static double TotalRate => Stages.Sum(stage => Rate(stage, stage.CurrentLevel, stage.CombatPower));

    /// <summary>The next stage costs less than the next vorlan level, so no gold goes to the shop.</summary>
    public static bool IsSavingUp => NextStage is { } next && CostsUnder(next.data.price, offers: 6) && CanHold(next);

    public static VorlanSo Kind(int level) => VorlanDataManager.Instance.GetVorlan(Math.Max(1, level));

    /// <summary>A normal level whose monsters get through counts for nothing. Ascend monsters pay for each hit.</summary>
    public static double Rate(Stage stage, int level, BigInteger power)
    {
        var detail = stage.data.GetLevelData(level);
        return detail.isAscend || KillsAll(stage, detail.levelData, (double)power) ? (double)detail.GoldPerSecond(power) : 0;
    }

    /// <summary>The one of its bought levels on which a stage pays most.</summary>
    public static int BestLevel(Stage stage, BigInteger power) =>
        Enumerable.Range(1, stage.CurrentMaxLevel).Reverse().MaxBy(level => Rate(stage, level, power));

    public static double BestRate(Stage stage, BigInteger power) => power.IsZero ? 0 : Rate(stage, BestLevel(stage, power), power);

    /// <summary>The gold a second that its stage loses without a vorlan.</summary>
    public static double LossWithout(Vorlan vorlan)
    {
        var stage = vorlan.seat.Stage;
        return BestRate(stage, stage.CombatPower) - BestRate(stage, stage.CombatPower - vorlan.CombatPower);
    }

    public static bool CanHold(Stage stage) => Fighters is [var best, ..] && Rate(stage, 1, best.CombatPower) > 0;

    public static bool CostsUnder(KoreanNumberModel price, double offers) =>
        (double)price.Number <= offers * (double)BestOffer.price.Number;

    public static bool IsWorthBuying(KoreanNumberModel price, double offers) =>
        Inventory.IsGoldAffordable(price) && CostsUnder(price, offers);

    /// <summary>Enough for the stream of monsters, and for the toughest one in the time that it is in range.</summary>
    private static bool KillsAll(Stage stage, StageSo.StageLevelData level, double power)
    {
        const double SecondsInRange = 2.5, WastedDamage = 1.3;
        var rare = level.monsterData[^1];
        var (usual, toughest) = (Health(level.monsterData[0].monsterIdx), Health(rare.monsterIdx));
        var average = usual + (toughest - usual) / Math.Max(1, rare.spawnOrder);
        return power / WastedDamage >= Math.Max(average / level.spawnInterval, toughest / SecondsInRange);

        double Health(int monster) => (double)stage.data.enemies[monster].monster.defaultHealth.Number;
    }
}
