/*
 * Damages on contact during the flight rather than on arrival, which only ends it.
 */
using Enemies;

namespace Weapons;

/// <summary>Hits the first few monsters that it touches on its way.</summary>
public sealed class PenetratingProjectile : Projectile
{
    private int _hitCount;

    protected override void OnCreate() => Object.Get<Collider>().Entered += OnContact;

    protected override void OnEnabled() => _hitCount = 0;

    protected override void OnHit()
    {
        base.OnHit();
        Object.SetActive(false);
    }

    private void OnContact(Collider other)
    {
        // Lets through one hit more than the multiplier: at 2, counts 0, 1 and 2 pass, so three
        // hits land.
        if (_hitCount > aoeMultiplier || other.Object.Find<Health>() is not { } health) return;
        health.Damage(damage, aoeMultiplier, vorlan);
        _hitCount++;
    }
}
