/*
 * Turns each stage source into a complete stage with its enemies, level table, sacrifice steps and
 * passives. Prices and strengths follow from the vorlan level expected at that point, which Along
 * interpolates between the levels of neighbouring monsters. Stage builds the enemies first,
 * because Levels needs their loot for prices and hands them to LevelRates for the combat and gold
 * rates. Stage levels come in blocks of LevelsPerMonster; the block and the step within it decide
 * the spawn interval and the monster mix.
 */
using Content;
using Enums;
using Managers.Data;
using Tools;
using static Content.StageSo;
using static Content.StageSo.StageLevelData;

namespace ContentTool;

public sealed class StageTables(Economy economy, StageRulesSource rules, StageSource[] sources)
{
    public int Count => sources.Length;

    /// <summary>
    /// Each spawn interval belongs to one monster, so 4 intervals at 25 levels per monster make 100
    /// levels.
    /// </summary>
    private int LevelCount => rules.LevelsPerMonster * rules.SpawnIntervals.Length;

    public static List<SacrificeDataManager.SacrificePassiveInfo> Passives() =>
    [
        .. Enum.GetValues<SacrificePassiveType>().Select(type => new SacrificeDataManager.SacrificePassiveInfo(
            type, new($"icon/passive/{type}/inactive"), new($"icon/passive/{type}/active"), $"content.passive.{type}")),
    ];

    public List<StageSo> Stages() => [.. Enumerable.Range(1, Count).Select(Stage)];

    /// <summary>The vorlan level that a player is expected to have at a normal level of a stage.</summary>
    public double VorlanLevelAt(int stage, int level) => Along(MonsterLevels(stage), level);

    private StageSo Stage(int number)
    {
        var source = sources[number - 1];
        var id = $"stage{number}";
        // These arrays are indexed by the same monster number further on, so differing lengths are
        // rejected before anything is built.
        double[][] perMonster = [source.MonsterLevels, source.AscendMonsterLevels, rules.HealthSeconds];
        if (perMonster.Any(values => values.Length != rules.SpawnIntervals.Length))
            throw new ContentException($"stages.json: {id}: each monster needs its levels, its health and its spawn interval");

        List<EnemyData> enemies = [.. source.MonsterLevels.Select((_, index) => Enemy(number, index))];
        // The first stage is free. Sacrifice levels and passive types are paired by position, and
        // Zip stops at the shorter list.
        return new StageSo(
            id,
            number,
            $"content.stage.{source.Theme}",
            number == 1 ? Amounts.Zero : Amounts.Round(economy.LevelCost[source.MonsterLevels[0]] * rules.StagePriceShare),
            source.Theme,
            source.Path,
            [.. source.Seats.Select((seat, index) => new SeatData($"{id}-seat{index + 1}", seat.Position, seat.IsFlipped))],
            enemies,
            Levels(number, enemies),
            SacrificeSteps(source),
            [.. rules.Sacrifice.Passives.Zip(source.Passives, (at, type) =>
                new SacrificePassiveData(at.SacrificeLevel, type, at.Percentage))]);
    }

    private EnemyData Enemy(int stage, int index)
    {
        var pathLength = sources[stage - 1].PathLength;
        // The speed that crosses this path in about CrossingSeconds: a length of 1,200 in 20
        // seconds gives 60.
        var speed = MathF.Round(pathLength / rules.CrossingSeconds);
        var (id, pictures) = ($"stage{stage}-monster{index + 1}", $"monster/{stage}/{index + 1}");
        // Both arrays carry one level more than there are monsters, because Loot reads the entry
        // after the monster's own.
        var (normal, ascend) = (MonsterLevels(stage), AscendMonsterLevels(stage));
        var health = economy.Damage[normal[index]] * rules.HealthSeconds[index];
        var ascendHealth = economy.Damage[ascend[index]] * rules.AscendHealthSeconds;
        // Speed / pathLength is roughly 1 / CrossingSeconds, so power depends on health and
        // crossing time and hardly on the length of the path.
        var power = health * rules.CombatPowerFactor * speed / pathLength;
        var ascendPower = ascendHealth * rules.AscendCombatPowerFactor * speed / pathLength;

        // The ascended monster stores its loot per point of damage, hence the division by its
        // health, while the normal one stores the whole loot.
        return new EnemyData(
            new MonsterSo(id, new($"{pictures}/walk"), speed, Amounts.Round(health), Amounts.Round(power),
                Amounts.Round(Loot(normal, index))),
            Goblin($"{id}-goblin", "gold", normal[index], Constants.GoldenGoblinLootMultiplier),
            new AscendMonsterSo($"{id}-ascend", new($"{pictures}/ascend"), speed, Amounts.Round(ascendHealth),
                Amounts.Round(ascendPower), Amounts.Round(Loot(ascend, index) / ascendHealth)),
            Goblin($"{id}-ascend-goblin", "ascend", ascend[index], Constants.AscendGoblinLootMultiplier));

        GoldenGoblinSo Goblin(string goblinId, string look, double level, int lootMultiplier) => new(
            goblinId,
            new($"monster/goblin/{look}"),
            MathF.Round(pathLength / rules.GoblinCrossingSeconds),
            Amounts.Round(economy.GoldPerDamage(level) * lootMultiplier));
    }

    /// <summary>At its busiest level a monster earns the income for the last vorlan level before the next monster.</summary>
    private double Loot(double[] monsterLevels, int index) => Math.Max(
        economy.Income(monsterLevels[index + 1] - 1) * rules.ShortestSpawnInterval,
        index == 0 ? rules.LeastLoot : Loot(monsterLevels, index - 1) * rules.LeastLootGrowth);

    private List<StageLevelData> Levels(int stage, List<EnemyData> enemies)
    {
        var levels = Enumerable.Range(1, LevelCount).ToList();
        // The higher of a share of the vorlan level's cost and some seconds of what the stage
        // level itself pays. The list must stay in level order, as prices are fetched by level - 1
        // below.
        var prices = Amounts.Rising(levels.Select(level => Math.Max(
            economy.LevelCost[VorlanLevelAt(stage, level)] * rules.LevelPriceShare,
            Pay(enemies, level) * rules.LeastLevelPriceSeconds)));
        var ascendPrices = Amounts.Rising(levels.Select(level =>
            economy.AscenditeRate(Along(AscendMonsterLevels(stage), level)) * rules.AscendLevelPriceSeconds));
        // Runs over the whole stage rather than one monster's block: with 101 levels and a last
        // multiplier of 2, level 51 moves at 1.5.
        var speeds = new Ramp(1, rules.LastSpeedMultiplier);

        return [.. levels.Select(level =>
        {
            var rates = new LevelRates(enemies, Mix(level), SpawnInterval(level),
                (float)Math.Round(speeds.At(level - 1, LevelCount), 2), sources[stage - 1].PathLength);
            return rates.ToLevelData(level, prices[level - 1], ascendPrices[level - 1]);
        })];
    }

    /// <summary>The gold a second of a normal level on which every monster is killed.</summary>
    private double Pay(List<EnemyData> enemies, int level)
    {
        var mix = Mix(level);
        // Averages one spawn cycle; a lone monster has order 0, which Max raises to one spawn.
        // Last prefers the newer monster when both are due. With order 5, loot of 10 and 20 and an
        // interval of 2 seconds, the pay is (4 * 10 + 20) / 5 / 2 = 6.
        return Enumerable.Range(0, Math.Max(1, mix[^1].spawnOrder))
            .Select(count => enemies[mix.Last(entry => entry.IsDueAt(count)).monsterIdx])
            .Average(enemy => (double)enemy.monster.lootGold.Number) / SpawnInterval(level);
    }

    private float SpawnInterval(int level)
    {
        // Level 27 at 25 levels per monster is monster 1, step 1. The interval starts afresh with
        // each monster and reaches the shortest one at the last level of its block.
        var (monster, step) = Math.DivRem(level - 1, rules.LevelsPerMonster);
        var intervals = new Ramp(rules.SpawnIntervals[monster], rules.ShortestSpawnInterval);
        return (float)Math.Round(intervals.At(step, rules.LevelsPerMonster), 2);
    }

    /// <summary>A new monster comes ever more often among the one before it, and at last alone.</summary>
    private List<StageLevelMonsterData> Mix(int level)
    {
        var (monster, step) = Math.DivRem(level - 1, rules.LevelsPerMonster);
        // Integer division makes the order fall in plateaus: a rarest order of 5 over 25 levels
        // gives 5 for steps 0 to 4, 4 for steps 5 to 9, and 1 from step 20. As step stays below
        // LevelsPerMonster, it does not reach 0.
        var spawnOrder = rules.RarestSpawnOrder - step * rules.RarestSpawnOrder / rules.LevelsPerMonster;
        // The first monster has none before it to mix with. In a mix the older one comes first
        // with order 0, because Pay and LevelRates pick the last entry that is due.
        return monster == 0 || spawnOrder == 1 ? [new(monster, 0)] : [new(monster - 1, 0), new(monster, spawnOrder)];
    }

    private List<SacrificeData> SacrificeSteps(StageSource source)
    {
        var sacrifice = rules.Sacrifice;
        // Starts one vorlan type's worth of levels below the first monster, but not under
        // SacrificeMinLevel, the level on which SoulGauge bases its scale.
        var firstLevel = Math.Max(source.MonsterLevels[0] - VorlanTypeHelper.LevelsPerType, Constants.SacrificeMinLevel);
        var levels = new Ramp(firstLevel, sacrifice.LastLevel);
        var gauges = Enumerable.Range(0, sacrifice.Steps)
            .Select(step => VorlanTables.SoulGauge(economy, sacrifice, levels.At(step, sacrifice.Steps)));
        return [.. Amounts.Rising(gauges).Select(gauge => new SacrificeData(gauge))];
    }

    /// <summary>The vorlan level of each monster, and then the one at which the stage is outgrown.</summary>
    private double[] MonsterLevels(int stage) =>
        [.. sources[stage - 1].MonsterLevels, stage < Count ? sources[stage].MonsterLevels[0] : Economy.MaxLevel];

    private double[] AscendMonsterLevels(int stage)
    {
        var levels = sources[stage - 1].AscendMonsterLevels;
        // No monster follows the last one, so the closing level repeats the last gap: 10, 14, 20
        // is followed by 26. This needs at least two levels.
        return [.. levels, levels[^1] + (levels[^1] - levels[^2])];
    }

    /// <summary>
    /// With monsters at 10 and 20 and 25 levels each, level 6 is step 5 and gives 10 + 10 * 5 / 25
    /// = 12. The next monster's level is reached only at the first level of its own block.
    /// </summary>
    private double Along(double[] monsterLevels, int level)
    {
        var (monster, step) = Math.DivRem(level - 1, rules.LevelsPerMonster);
        return double.Lerp(monsterLevels[monster], monsterLevels[monster + 1], (double)step / rules.LevelsPerMonster);
    }
}
