namespace Weapons;

/// <summary>Hits its target on arrival, wherever that has walked meanwhile.</summary>
public sealed class SimpleProjectile : Projectile
{
    protected override void OnHit()
    {
        base.OnHit();
        Object.SetActive(false);
        if (!target.IsDestroyed) target.health.Damage(damage, aoeMultiplier, vorlan);
    }
}
