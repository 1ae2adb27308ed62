using Enemies;

namespace Weapons;

/// <summary>Hits its one target at once.</summary>
public sealed class InstantWeapon : Weapon
{
    protected override void Strike(Enemy target)
    {
        if (target.IsLive) ShowHit(target.Object.Position);
        target.health.Damage(damage, aoeMultiplier: 1, vorlan);
    }
}
