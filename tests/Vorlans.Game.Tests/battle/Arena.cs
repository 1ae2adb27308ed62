/*
 * Gives the battle tests a running game and short ways to reach into it. Start comes first, since
 * the properties look up the live scene on each use instead of keeping references. Stage and
 * Fighter therefore follow the current stage and its first seated fighter, and may return another
 * object after a drag, a stage change or a restart. Stand and Place then put enemies near that
 * fighter, and RecordHits listens to what they suffer.
 */
using Content;
using Enemies;
using Managers;
using Managers.Persistence;
using Models;
using Stages;
using Testing;
using Vorlen;

namespace Tests.Battle;

/// <summary>The running main scene with its spawners stopped, so that a test can stand monsters where it wants them.</summary>
internal static class Arena
{
    /// <summary>
    /// Enough health that a monster outlasts the hits a test counts.
    /// </summary>
    private static readonly KoreanNumberModel Unkillable = new(BigInteger.Pow(10, 60));

    public static Stage Stage => StageManager.Instance.CurrentStage;

    public static EnemySpawner Spawner => Stage.Object.GetInChildren<EnemySpawner>();

    public static Vorlan Fighter => Stage.SeatedVorlans.First();

    public static BigInteger Gold => InventoryPersistenceManager.Instance.Gold;

    public static StatisticsPersistenceManager Statistics => StatisticsPersistenceManager.Instance;

    public static GameDriver Start(PreparedSave save, int frameRate = 60)
    {
        var game = GameDriver.Start(save, frameRate: frameRate);
        foreach (var spawner in Scene.FindAll<EnemySpawner>()) spawner.ApplyLevelData(0);
        return game;
    }

    /// <summary>A normal monster that stands still, at an offset from the first fighter.</summary>
    public static Monster Stand(float x, float y = 0, int? health = null, int loot = 0)
    {
        // The with-expression copies the stage's first monster, so the stage's own data keeps its
        // health and loot.
        var kind = Stage.data.enemies[0].monster with
        {
            defaultHealth = health is { } given ? new KoreanNumberModel(given) : Unkillable,
            lootGold = new KoreanNumberModel(loot),
        };
        return Place(Spawner.templates.Monster(kind), x, y);
    }

    /// <summary>
    /// The offset is applied to where the fighter is at the time of the call. The one waypoint lies
    /// 5000 units further down, which gives the enemy a path should a test raise its speed.
    /// </summary>
    public static T Place<T>(Template<T> template, float x, float y = 0) where T : Enemy
    {
        var enemy = template.Instantiate(Stage.Object);
        enemy.Object.Position = Fighter.Object.Position + new Vector2(x, y);
        enemy.SetWaypoints([enemy.Object.Position + new Vector2(0, -5000)], Vector2.Zero);
        return enemy;
    }

    /// <summary>
    /// The list is live: it grows with each later hit, and callers may clear it to count afresh.
    /// </summary>
    public static List<(BigInteger Damage, int AoeMultiplier)> RecordHits(this Enemy enemy)
    {
        List<(BigInteger, int)> hits = [];
        enemy.health.onHit += (damage, aoeMultiplier, _) => hits.Add((damage, aoeMultiplier));
        return hits;
    }

    /// <summary>
    /// Single throws unless exactly one relic has this type, so a gap or a duplicate in the content
    /// shows at once.
    /// </summary>
    public static int RelicValue(Enums.RelicType type) => GameContent.Current.Relics.Single(relic => relic.type == type).GetValue(1);
}
