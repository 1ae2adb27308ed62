using Content;
using Events;
using Loots;
using Managers;
using Managers.Persistence;
using Tools;
using Vorlen;

namespace Enemies;

/// <summary>Walks the path once and pays for every hit. It cannot be killed: out of health, it walks on and keeps paying.</summary>
public sealed class GoldenGoblin : Enemy, IEventListener<AfkEvent>
{
    private const float LeavingDistance = 300;

    private bool _shouldBeDestroyed;

    /// <summary>The goblins that are out, over all stages.</summary>
    public static int aliveCount { get; private set; }

    public required GoldenGoblinSo data { get; init; }

    public required Vector2 coinRandomPosition { get; init; }

    public void OnEvent(AfkEvent eventType) => _shouldBeDestroyed |= eventType.time > Constants.GoldenGoblinMaxAfkTime;

    protected override void OnCreate()
    {
        currentSpeed = data.defaultSpeed;
        health.SetInitialHealth(BigInteger.Parse(Constants.GoldenGoblinHealth, Utils.CultureInfo));
        health.onHit += OnHit;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        aliveCount++;
        this.StartListening();
    }

    // Counting here covers the goblin that goes down with its scene as well as the one that leaves.
    protected override void OnDisabled()
    {
        aliveCount--;
        this.StopListening();
    }

    protected override bool CheckArrive() =>
        _shouldBeDestroyed || base.CheckArrive() || Vector2.Distance(Object.Position, waypoints[^1]) < LeavingDistance;

    protected override void OnArrive()
    {
        Object.DestroyNow();
        if (aliveCount == 0) StageEvent.TriggerEndGoldenGoblin(stageId);
    }

    private void OnHit(BigInteger damage, int aoeMultiplier, Vorlan attacker)
    {
        var gold = LootRules.GetHitGold(data.lootGoldPerDamage.Number * damage * Math.Max(aoeMultiplier, 1), stageId);
        CoinDropper.Instance.SpawnCoin(Object.Position, gold, stageId, coinRandomPosition);
        InventoryPersistenceManager.Instance.AddGold(gold, stageId);
    }
}
