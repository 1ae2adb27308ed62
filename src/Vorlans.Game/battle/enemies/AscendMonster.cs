using Content;
using Loots;
using Managers;
using Managers.Persistence;
using Vorlen;

namespace Enemies;

/// <summary>A monster of the ascend levels. Every hit pays at once; one coin now and then shows the sum.</summary>
public sealed class AscendMonster : AbstractMonster
{
    private float _currentCoinDropDelay;
    private BigInteger _bufferedGold;

    public required AscendMonsterSo data { get; init; }

    public required Vector2 coinRandomPosition { get; init; }

    /// <summary>The least time between two coins, in seconds.</summary>
    public required float coinDropDelay { get; init; }

    protected override AbstractMonsterSo Kind => data;

    protected override void OnCreate()
    {
        base.OnCreate();
        health.onHit += OnHit;
    }

    protected override void OnUpdate()
    {
        _currentCoinDropDelay += Clock.DeltaTime;
        base.OnUpdate();
    }

    private void OnHit(BigInteger damage, int aoeMultiplier, Vorlan attacker)
    {
        var gold = LootRules.GetHitGold(data.lootGoldPerDamage.Number * damage, stageId);
        _bufferedGold += gold;
        if (_currentCoinDropDelay >= coinDropDelay)
        {
            CoinDropper.Instance.SpawnCoin(Object.Position, _bufferedGold, stageId, coinRandomPosition);
            (_currentCoinDropDelay, _bufferedGold) = (0, 0);
        }
        InventoryPersistenceManager.Instance.AddGold(gold, stageId);
    }
}
