using Content;
using Events;
using Managers;
using Stages;
using Templates;
using Tools;

namespace Enemies;

/// <summary>Sends a bought stage's monsters down its path, and its goblin in their place during the goblin event.</summary>
public sealed class EnemySpawner : Component, IEventListener<StageEvent>
{
    private const int MaxOrder = 10000;

    private Stage _stage = null!;
    private Vector2[] _waypointPositions = [];
    private ObjectPool<AbstractMonster>[] _monsterObjectPoolers = [];
    private ObjectPool<AbstractMonster>[] _ascendMonsterObjectPoolers = [];
    private StageSo.StageLevelDetailData? _levelData;
    private Routine? _spawning;
    private int _currentOrder;
    private float _burningMultiplier = 1;
    private bool _isGoldenGoblinAlive;

    public required EnemyTemplates templates { get; init; }

    /// <summary>The path after the spawner's own position, relative to the stage.</summary>
    public required IReadOnlyList<Vector2> waypoints { get; init; }

    /// <summary>How far to either side of the spawner and of each waypoint a monster may be.</summary>
    public required Vector2 randomPosition { get; init; }

    public int poolSize { get; init; } = 20;

    /// <summary>Level 0 stops the spawning; any other counts from the next spawn.</summary>
    public void ApplyLevelData(int level)
    {
        _levelData = level == 0 ? null : _stage.data.GetLevelData(level);
        UpdateSpawning();
    }

    public void BeginGoldenGoblin()
    {
        if (_levelData is not { } level) return;

        _isGoldenGoblinAlive = true;
        UpdateSpawning();
        var enemy = _stage.data.enemies[level.levelData.monsterData[0].monsterIdx];

        // Without a parent its position stays true once it is destroyed, when a last blow may still be aimed at it.
        var goblin = templates.Goblin(level.isAscend ? enemy.ascendGoblin : enemy.goldenGoblin).Instantiate();
        goblin.Object.Position = Object.Position;
        goblin.SetWaypoints(_waypointPositions, Vector2.Zero);
    }

    public void EndGoldenGoblin()
    {
        _isGoldenGoblinAlive = false;
        UpdateSpawning();
    }

    public void OnEvent(StageEvent eventType)
    {
        switch (eventType.eventType)
        {
            case StageEventType.BuyStage or StageEventType.ChangeLevel when eventType.stageId == _stage.Id:
                ApplyLevelData(_stage.CurrentLevel);
                break;
            case StageEventType.BeginGoldenGoblin:
                BeginGoldenGoblin();
                break;
            case StageEventType.EndGoldenGoblin:
                EndGoldenGoblin();
                break;
        }
    }

    protected override void OnCreate()
    {
        _stage = Object.GetInParents<Stage>();
        _waypointPositions = [.. waypoints.Select(_stage.Object.ToWorld)];

        var burnable = Object.Get<Burnable>();
        burnable.onBurningStart += () => SetBurning(true);
        burnable.onBurningEnd += () => SetBurning(false);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    protected override void OnStart()
    {
        SetBurning(GameManager.Instance.IsBurning);
        var enemies = _stage.data.enemies;
        _monsterObjectPoolers = [.. enemies.Select(enemy => AddPool(enemy.monster.id, templates.Monster(enemy.monster)))];
        _ascendMonsterObjectPoolers =
            [.. enemies.Select(enemy => AddPool(enemy.ascendMonster.id, templates.AscendMonster(enemy.ascendMonster)))];
        ApplyLevelData(_stage.CurrentLevel);
    }

    /// <summary>The pools of a stage that is not bought yet start empty, and grow once it is.</summary>
    private ObjectPool<AbstractMonster> AddPool(string monsterId, Template<AbstractMonster> template)
    {
        var pool = new ObjectPool<AbstractMonster>(template, _stage.IsAvailable ? poolSize : 0);
        Object.Holding(new SceneObject($"{monsterId} pooler").With(pool));
        return pool;
    }

    private void SetBurning(bool isBurning) => _burningMultiplier = isBurning ? Constants.BurningMonsterSpeedMultiplier : 1;

    private void UpdateSpawning()
    {
        if (_levelData is null || _isGoldenGoblinAlive) _spawning?.Stop();
        else if (_spawning is not { IsRunning: true }) _spawning = StartRoutine(SpawnMonsters());
    }

    private IEnumerator<Wait> SpawnMonsters()
    {
        while (true)
        {
            yield return Wait.Seconds(_levelData!.levelData.spawnInterval / _burningMultiplier);
            Spawn(_levelData);
        }
    }

    private void Spawn(StageSo.StageLevelDetailData level)
    {
        var monsterIdx = level.levelData.monsterData.LastOrDefault(entry => entry.IsDueAt(_currentOrder))?.monsterIdx ?? 0;
        var monster = (level.isAscend ? _ascendMonsterObjectPoolers : _monsterObjectPoolers)[monsterIdx].Take();
        monster.Object.Position = Object.Position + Chance.Scatter(randomPosition);
        monster.SetSpeedMultiplier(level.levelData.speedMultiplier);
        monster.SetWaypoints(_waypointPositions, randomPosition);
        monster.Object.SetActive(true);

        // Earlier monsters are further down the path, so they are drawn in front.
        monster.SpriteRenderer.SortingOrder = (short)(MaxOrder - _currentOrder % (MaxOrder + 1));
        _currentOrder++;
    }
}
