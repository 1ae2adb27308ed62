/*
 * Checks when and where enemies appear: the spawn rate, the order of kinds, which stages take
 * part, and how golden goblins hold back ordinary monsters. Games run from saves without fighters,
 * so enemies walk their path undisturbed. Most tests step time through the Spawns helper, which
 * returns the monsters that appeared, while goblin tests trigger events and watch
 * GoldenGoblin.aliveCount. That count is static, so it is shared by scenes and must return to
 * zero.
 */
using Enemies;
using Events;
using Managers;
using Managers.Persistence;
using Testing;
using static Tests.Battle.Arena;

namespace Tests.Battle;

public class SpawnerTests
{
    [Theory]
    [InlineData(30, false)]
    [InlineData(60, false)]
    [InlineData(144, false)]
    [InlineData(30, true)]
    [InlineData(144, true)]
    public void Monsters_come_and_walk_at_the_levels_pace_at_any_frame_rate(int frameRate, bool isBurning)
    {
        using var game = GameDriver.Start(Saves.New.WithStages(1, level: 99), frameRate: frameRate);
        UserInfoManager.Instance.SetBurningPass(isBurning);
        if (isBurning) GameManager.Instance.StartBurning();
        // Burning speeds up spawning and walking by the same factor of 1.5.
        var (level, pace) = (Stage.data.GetLevelData(99).levelData, isBurning ? 1.5 : 1);
        game.StepSeconds(2);

        // A window of 30 seconds can open anywhere between two spawns, so the count may be off by
        // one.
        Assert.Equal(30 * pace / level.spawnInterval, Spawns(game, seconds: 30).Count, tolerance: 1);

        // The monster that has walked least has the most path left, so it will not reach the end
        // during the measured second.
        var monster = Scene.FindAll<Monster>().MinBy(monster => monster.movedDistance)!;
        var before = monster.movedDistance;
        game.StepSeconds(1);
        Assert.Equal(monster.data.defaultSpeed * level.speedMultiplier * pace, monster.movedDistance - before, tolerance: .5);
    }

    [Fact]
    public void The_last_due_entry_is_spawned_and_monsters_that_get_through_pay_nothing()
    {
        var stage = Content.GameContent.Current.Stages[0];
        // The pattern accepts only a level with exactly these two entries, in this order, since
        // the expected sequence below is built on them.
        var level = stage.levelData.First(level => level.monsterData is [{ spawnOrder: 0 }, { spawnOrder: 5 }]);
        var (common, rare) = (stage.enemies[level.monsterData[0].monsterIdx], stage.enemies[level.monsterData[1].monsterIdx]);
        using var game = GameDriver.Start(Saves.New.WithStages(1, level.level).WithGold(0));

        var spawned = Spawns(game, seconds: 60).Cast<Monster>().Select(monster => monster.data).ToList();

        // Both entries are due at spawns 0, 5 and 10, and the later one in the list wins. The
        // spawns between them fall back to the common kind.
        Assert.Equal(spawned.Select((_, i) => (i % 5 == 0 ? rare : common).monster), spawned);
        // Fewer than half remain in the scene, which proves that many reached the end before gold
        // and kills are found to be zero.
        Assert.True(Scene.FindAll<Monster>().Count() < spawned.Count / 2);
        Assert.Equal((0, 0), (Gold, Statistics.totalKills));
    }

    [Fact]
    public void Only_bought_stages_spawn_and_a_new_level_counts_from_the_next_spawn()
    {
        using var game = GameDriver.Start(Saves.New.WithStages(1, level: 99));
        Assert.All(Spawns(game, seconds: 3), monster => Assert.Equal("stage1", Assert.IsType<Monster>(monster).stageId));

        // The stored level is changed while the game runs. A further common monster from stage1
        // would add a third name to the list below and fail the test.
        StagePersistenceManager.Instance.UpgradeLevel("stage1", 100);
        StagePersistenceManager.Instance.BuyStage("stage2");

        var kinds = Spawns(game, seconds: 6).Select(monster => $"{monster.stageId} {monster.GetType().Name}");
        Assert.Equal(["stage1 AscendMonster", "stage2 Monster"], kinds.Distinct().Order());
    }

    [Fact]
    public void Each_bought_stage_sends_a_goblin_and_none_spawns_until_the_last_has_left()
    {
        using var game = GameDriver.Start(Saves.New.WithStages(2));
        var events = new EventProbe<StageEvent>();

        StageEvent.TriggerBeginGoldenGoblin("stage1");
        // The event names only stage1, yet each bought stage must have its goblin.
        Assert.Equal(["stage1", "stage2"], Scene.FindAll<GoldenGoblin>().Select(goblin => goblin.stageId));
        var farGoblin = Scene.FindAll<GoldenGoblin>().Last();
        game.StepUntil(() => GoldenGoblin.aliveCount == 1);
        // One goblin leaving is not the end: the closing event has to wait for the last one, and
        // then come once.
        Assert.DoesNotContain(events.Heard, heard => heard.eventType == StageEventType.EndGoldenGoblin);
        game.StepUntil(() => GoldenGoblin.aliveCount == 0);

        // No enemy of any kind is left, so ordinary spawning paused while the goblins were alive.
        // The last check shows it resuming on both stages.
        Assert.Empty(Scene.FindAll<Enemy>());
        Assert.Equal(StageManager.GetStageX(1), farGoblin.Object.Position.X, tolerance: 540);
        Assert.Single(events.Heard, heard => heard.eventType == StageEventType.EndGoldenGoblin);
        Assert.Equal(2, Spawns(game, seconds: 3).DistinctBy(monster => monster.stageId).Count());
    }

    /// <summary>
    /// An absence of exactly 30 seconds still keeps both goblins, and one second more removes them.
    /// </summary>
    [Theory]
    [InlineData(30, 2)]
    [InlineData(31, 0)]
    public void Goblins_do_not_wait_for_a_player_who_was_away_long(int seconds, int goblinsLeft)
    {
        using var game = GameDriver.Start(Saves.New.WithStages(2));
        StageEvent.TriggerBeginGoldenGoblin("stage1");

        AfkEvent.TriggerAfk(seconds, isInitial: false);
        game.Step();

        Assert.Equal(goblinsLeft, GoldenGoblin.aliveCount);
    }

    [Fact]
    public void Goblins_that_go_down_with_their_scene_are_no_longer_counted()
    {
        using var game = GameDriver.Start(Saves.New.WithStages(2));
        StageEvent.TriggerBeginGoldenGoblin("stage1");

        RestartManager.Restart();
        game.WaitForMainScene();

        // The count outlives the scene because it belongs to the type, so goblins destroyed by a
        // restart have to be taken off it as well.
        Assert.Equal(0, GoldenGoblin.aliveCount);
    }

    /// <summary>A monster that has not walked yet has appeared in this frame.</summary>
    private static List<AbstractMonster> Spawns(GameDriver game, double seconds)
    {
        var board = game.Find("Board");
        var pools = board.FindAllInChildren<ObjectPool<AbstractMonster>>();
        List<AbstractMonster> spawned = [];
        // Each frame must be looked at singly: a new monster has walked nothing only in the frame
        // it appears, and is not counted again once it moves. One that stood still would be
        // counted every frame.
        for (var frame = 0; frame < seconds * game.FrameRate; frame++)
        {
            game.Step();
            spawned.AddRange(pools.SelectMany(pool => pool.Copies).Where(monster => monster is { IsLive: true, movedDistance: 0 }));
        }
        return spawned;
    }
}
