using Tools;

namespace UI.Figures;

/// <summary>Hits when its shot arrives.</summary>
public sealed class DungeonProjectileWeapon : DungeonVorlanWeapon
{
    public required ObjectPool<DungeonProjectile> projectilePooler { get; init; }

    /// <summary>The muzzle, from the feet of a figure that faces right.</summary>
    public required Vector2 projectileOffset { get; init; }

    /// <summary>The sound of the shot's landing.</summary>
    public SfxPlayer? shotSfx { get; init; }

    public override void Attack(Vector2 targetPosition)
    {
        sfxPlayer.Play();
        var projectile = projectilePooler.Take();
        projectile.Object.SetActive(true);
        projectile.Object.Position = Object.ToWorld(projectileOffset);
        projectile.Initialize(targetPosition, damage);
        projectile.onHit ??= Land;
    }

    private void Land(BigInteger shotDamage)
    {
        Hit(shotDamage);
        shotSfx?.Play();
    }
}
