using Enemies;
using Managers;
using Stages;
using Tools;
using Vorlen;

namespace Weapons;

/// <summary>Strikes a circle around its target at once.</summary>
public sealed class InstantAoEWeapon : Weapon
{
    private readonly Collider[] _found = new Collider[10];

    public required float aoeRadius { get; init; }

    public required IReadOnlyList<ObjectPool<OneShotFx>> fxSimpleObjectPoolers { get; init; }

    /// <summary>An effect that looks different on each stage.</summary>
    public StageObjectPooler<OneShotFx>? fxStageObjectPooler { get; init; }

    /// <summary>How far to either side of the target a strike may land.</summary>
    public Vector2 randomPosition { get; init; }

    protected override void Strike(Enemy target)
    {
        var point = target.Object.Position + Chance.Scatter(randomPosition);
        if (BattleView.Shows(point))
        {
            fxStageObjectPooler?.GetPooledGameObject(StageManager.Instance.CurrentStageIdx).PlayAt(point, isFlipped);
            foreach (var pool in fxSimpleObjectPoolers) pool.Take().PlayAt(point, isFlipped);
        }

        var count = Physics.OverlapCircle(point, aoeRadius, LayerManager.EnemyLayerMask, _found);
        Health.DamageAll(_found.AsSpan(0, Math.Min(count, aoeMultiplier + 1)), damage, aoeMultiplier, vorlan);
    }
}
