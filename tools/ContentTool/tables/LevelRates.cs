using System.Numerics;
using Content;
using Exceptions;
using Models;
using static Content.StageSo;
using static Content.StageSo.StageLevelData;

namespace ContentTool;

/// <summary>Derives the combat powers and gold rates between which the game places a player on one stage level.</summary>
public sealed class LevelRates(
    IReadOnlyList<EnemyData> enemies,
    IReadOnlyList<StageLevelMonsterData> entries,
    float spawnInterval,
    float speedMultiplier,
    float pathLength)
{
    private double SpeedDemand => Math.Min(speedMultiplier, 3);

    private double Haste => Math.Clamp((speedMultiplier - 1) * 0.25, 0, 1);

    private int Period => entries.Max(entry => entry.spawnOrder);

    public StageLevelData ToLevelData(int level, KoreanNumberModel upgradePrice, KoreanNumberModel ascendUpgradePrice)
    {
        var weakest = entries.Select(entry => enemies[entry.monsterIdx].monster).MinBy(monster => monster.CombatPower.Number)!;
        return new StageLevelData(
            level,
            spawnInterval,
            entries,
            upgradePrice,
            ascendUpgradePrice,
            MinCombatPower: Truncate(Demand(weakest) / (2 - Haste)),
            MaxCombatPower: MaxCombatPower(enemy => enemy.monster),
            AscendMinCombatPower: Amounts.Zero,
            AscendMaxCombatPower: MaxCombatPower(enemy => enemy.ascendMonster),
            MinGoldPerSecond: weakest.lootGold / (pathLength / (weakest.defaultSpeed * speedMultiplier)),
            MaxGoldPerSecond: MaxGoldPerSecond(enemy => enemy.monster),
            AscendMinGoldPerSecond: Amounts.Zero,
            AscendMaxGoldPerSecond: MaxGoldPerSecond(enemy => enemy.ascendMonster),
            speedMultiplier);
    }

    private KoreanNumberModel MaxCombatPower(Func<EnemyData, AbstractMonsterSo> form)
    {
        // Both ends of the cycle, with its first spawn counted as an ordinary one: a rough demand, which the combat power
        // factors of the stage rules are tuned to.
        var monsters = Spawns(form, Enumerable.Range(0, Period + 1),
            (entry, count) => count > 0 ? entry.IsDueAt(count) : entry.spawnOrder == 0, "combat power");
        var demand = monsters.Average(Demand) / (entries.Count == 1 ? 2 - 0.5 * Haste : 1);
        var speed = monsters.Average(monster => (double)speedMultiplier * monster.defaultSpeed);
        return Truncate(demand * (pathLength / speed / spawnInterval) * 0.5);
    }

    private KoreanNumberModel MaxGoldPerSecond(Func<EnemyData, AbstractMonsterSo> form)
    {
        // The spawns of one whole cycle, as the spawner makes them: a monster due every fifth spawn is one of five. Both
        // ends of the cycle would count it twice, and promise time away up to two thirds as much again as the battle pays.
        var cycle = Enumerable.Range(0, Math.Max(1, Period));
        var monsters = Spawns(form, cycle, (entry, count) => entry.IsDueAt(count), "gold per second");
        return monsters.Select(GoldPerSecond).Aggregate((sum, term) => sum + term) / monsters.Count;
    }

    private List<AbstractMonsterSo> Spawns(Func<EnemyData, AbstractMonsterSo> form, IEnumerable<int> cycle,
        Func<StageLevelMonsterData, int, bool> isDue, string purpose)
    {
        var spawned = entries.Count == 1 ? entries : cycle.Select(count =>
            entries.LastOrDefault(entry => isDue(entry, count))
            ?? throw new ValidityException($"Failed to apply stage max {purpose}."));
        return [.. spawned.Select(entry => form(enemies[entry.monsterIdx]))];
    }

    private KoreanNumberModel GoldPerSecond(AbstractMonsterSo monster) => monster switch
    {
        MonsterSo normal => normal.lootGold / spawnInterval,
        AscendMonsterSo ascend =>
            new(ascend.lootGoldPerDamage.Number * ascend.defaultHealth.Number * 100 / (int)(spawnInterval * 100)),
        _ => throw new ArgumentException($"{monster.id} is invalid!"),
    };

    private double Demand(AbstractMonsterSo monster) => (double)monster.CombatPower.Number * SpeedDemand;

    private static KoreanNumberModel Truncate(double value) => new(new BigInteger(value));
}
