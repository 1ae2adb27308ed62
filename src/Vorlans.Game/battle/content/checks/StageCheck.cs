/*
 * Checks stages with their enemies, level records and sacrifice steps, and then the sacrifice
 * passives. Run first tests ids and prices over all stages together, then takes the stages in list
 * order and gives each to CheckEnemies, CheckLevels and CheckSacrifice, with a RecordCheck that
 * names the stage in its faults. Reaches is the geometry test that each seat has to pass.
 */
namespace Content;

internal static class StageCheck
{
    /// <summary>A new game begins on this stage.</summary>
    private const string FirstStageId = "stage1";

    public static void Run(GameContent content, Faults faults)
    {
        var stages = content.Stages;
        var file = faults.In(ContentFiles.Stages);
        file.Exactly(stages.Select(stage => stage.id), [FirstStageId]);
        file.Unique(stages.SelectMany(stage => stage.seats).Select(seat => seat.id));
        // The four monsters of each enemy entry go into one pool of ids over all stages, so a
        // goblin may not share an id with a monster elsewhere.
        file.Unique(stages.SelectMany(stage => stage.enemies).SelectMany(enemy =>
            new[] { enemy.monster.id, enemy.ascendMonster.id, enemy.goldenGoblin.id, enemy.ascendGoblin.id }));
        file.Rising("price", stages, stage => stage.price, stage => stage.id);

        // A seat that reaches the path with the shortest range reaches it with every longer one,
        // so one test per seat covers all vorlans.
        var shortestRange = content.Vorlans.Min(vorlan => vorlan.attackRange);
        for (var index = 0; index < stages.Count; index++)
        {
            var (stage, record) = (stages[index], file.Within(stages[index].id));
            record.Require(stage.stageLevel == index + 1, $"its stageLevel should be {index + 1}");
            record.Text(stage.stageName);
            foreach (var seat in stage.seats)
                record.Within(seat.id).Require(Reaches(seat.position, shortestRange, stage.path), "the path is out of reach");

            CheckEnemies(content, stage.enemies, record);
            CheckLevels(stage, record);
            CheckSacrifice(stage, record);
        }

        var passives = faults.In(ContentFiles.SacrificePassives);
        passives.EachOnce(content.SacrificePassives.Select(passive => passive.sacrificePassiveType));
        foreach (var passive in content.SacrificePassives)
            passives.Within($"{passive.sacrificePassiveType}").Text(passive.descriptionText);
    }

    private static void CheckEnemies(GameContent content, IReadOnlyList<StageSo.EnemyData> enemies, RecordCheck stage)
    {
        CheckMonsters([.. enemies.Select(enemy => enemy.monster)], stage);
        CheckMonsters([.. enemies.Select(enemy => enemy.ascendMonster)], stage);
        stage.Rising("lootGold", enemies, enemy => enemy.monster.lootGold, enemy => enemy.monster.id);
        // The ordinary monster is left out because Rising has just checked its lootGold; the other
        // three are rated by gold per damage.
        foreach (var (_, goblin, ascend, ascendGoblin) in enemies)
        {
            stage.Within(ascend.id).RatePerDamage(ascend.lootGoldPerDamage, content);
            stage.Within(goblin.id).RatePerDamage(goblin.lootGoldPerDamage, content);
            stage.Within(ascendGoblin.id).RatePerDamage(ascendGoblin.lootGoldPerDamage, content);
        }
    }

    private static void CheckMonsters(List<AbstractMonsterSo> monsters, RecordCheck stage)
    {
        stage.Rising("defaultHealth", monsters, monster => monster.defaultHealth, monster => monster.id);
        stage.Rising("CombatPower", monsters, monster => monster.CombatPower, monster => monster.id);
    }

    private static void CheckLevels(StageSo stage, RecordCheck record)
    {
        var levels = stage.levelData;
        record.Require(levels.Count == StageSo.FirstAscendLevel - 1, $"it needs {StageSo.FirstAscendLevel - 1} level records");
        record.Rising("upgradePrice", levels, level => level.upgradePrice, NameOf);
        record.Rising("ascendUpgradePrice", levels, level => level.ascendUpgradePrice, NameOf);
        record.Rising("MaxGoldPerSecond", levels, level => level.MaxGoldPerSecond, NameOf);
        record.Rising("AscendMaxGoldPerSecond", levels, level => level.AscendMaxGoldPerSecond, NameOf);

        foreach (var level in levels)
        {
            var row = record.Within(NameOf(level));
            row.Require(level is { spawnInterval: > 0, speedMultiplier: > 0, monsterData.Count: > 0 }, "no monster would come");
            foreach (var entry in level.monsterData)
                row.Require(entry.monsterIdx >= 0 && entry.monsterIdx < stage.enemies.Count, "a monsterIdx does not resolve");

            row.Amount("MinCombatPower", level.MinCombatPower);
            row.Amount("MaxCombatPower", level.MaxCombatPower);
            row.Amount("AscendMinCombatPower", level.AscendMinCombatPower);
            row.Amount("AscendMaxCombatPower", level.AscendMaxCombatPower);
            // Rate keeps ten digits of headroom, so a rate may have at most 54 digits where Amount
            // allows 64. That is why the two maximums are checked again after Rising.
            row.Rate("MinGoldPerSecond", level.MinGoldPerSecond);
            row.Rate("MaxGoldPerSecond", level.MaxGoldPerSecond);
            row.Rate("AscendMinGoldPerSecond", level.AscendMinGoldPerSecond);
            row.Rate("AscendMaxGoldPerSecond", level.AscendMaxGoldPerSecond);
        }

        static string NameOf(StageSo.StageLevelData level) => $"level {level.level}";
    }

    private static void CheckSacrifice(StageSo stage, RecordCheck record)
    {
        record.Rising("requiredSoulGauge", stage.sacrificeData, step => step.requiredSoulGauge);

        // The game stops at the first passive that is still locked.
        var previous = 1;
        // Starting from 1 makes 1 the lowest level. Equal levels may follow each other: 1, 1, 3
        // passes with three steps, while 1, 3, 2 fails at the 2.
        foreach (var passive in stage.sacrificePassiveData)
        {
            record.Require(passive.sacrificeLevel >= previous && passive.sacrificeLevel <= stage.sacrificeData.Count,
                "a passive is out of order or beyond the last sacrifice step");
            previous = passive.sacrificeLevel;
        }
    }

    /// <summary>
    /// Measures the seat against each straight leg of the path. A path of fewer than two points has
    /// no leg, so no seat reaches it.
    /// </summary>
    private static bool Reaches(Vector2 seat, float range, IReadOnlyList<Vector2> path)
    {
        for (var index = 1; index < path.Count; index++)
        {
            var (from, leg) = (path[index - 1], path[index] - path[index - 1]);
            // The nearest point of the leg as a fraction of its length, clamped to stay between
            // the two ends. For seat (1, 3) and a leg from (0, 0) to (4, 0) it is 4 / 16 = 0.25,
            // the point (1, 0), at distance 3; a range of 3 fails, as the comparison is strict.
            var along = Math.Clamp(Vector2.Dot(seat - from, leg) / leg.LengthSquared(), 0, 1);
            if (Vector2.Distance(seat, from + leg * along) < range)
                return true;
        }

        return false;
    }
}
