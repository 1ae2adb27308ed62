namespace Enemies;

/// <summary>A part of a monster's look that answers to hits, for as long as it is in view.</summary>
public abstract class HitDisplay : Component
{
    protected Enemy Enemy => field ??= Object.GetInParents<Enemy>();

    protected override void OnCreate() => Enemy.health.onHit += (damage, _, _) =>
    {
        if (IsLive) OnHit(damage);
    };

    protected abstract void OnHit(BigInteger damage);
}
