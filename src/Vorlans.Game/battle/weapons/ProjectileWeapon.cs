using Enemies;

namespace Weapons;

/// <summary>Launches a projectile at the place where its target is.</summary>
public sealed class ProjectileWeapon : Weapon
{
    private Vector2 _targetPosition;

    public required ObjectPool<Projectile> projectilePooler { get; init; }

    /// <summary>From the weapon to where a projectile starts. A flip negates both coordinates.</summary>
    public required Vector2 projectileOffset { get; init; }

    private Action HitHandler => field ??= () => ShowHit(_targetPosition);

    protected override void Strike(Enemy target)
    {
        var projectile = projectilePooler.Take();
        projectile.Object.Position = Object.Position + (isFlipped ? -projectileOffset : projectileOffset);
        projectile.Object.SetActive(true);
        projectile.aoeMultiplier = aoeMultiplier;
        projectile.sfxAvailability = sfxAvailability;
        projectile.Initialize(target, damage, isFlipped, vorlan);
        projectile.onHit = HitHandler;
        _targetPosition = target.Object.Position;
    }
}
