using Vorlen;

namespace Enemies;

/// <summary>Leaves a puff of dust where its monster dies, so that none just vanishes.</summary>
public sealed class DeathPuff : HitDisplay
{
    public required ObjectPool<OneShotFx> puffPooler { get; init; }

    protected override void OnHit(BigInteger damage)
    {
        if (!Enemy.health.IsAlive) puffPooler.Take().PlayAt(Object.Position);
    }
}
