namespace Content;

/// <summary>What the battle builds a vorlan's weapon from. A value that its kind has no use for is zero.</summary>
/// <param name="radius">Of an instant area strike or an explosion, in world units.</param>
/// <param name="sectorAngle">The opening of a sector, in degrees.</param>
/// <param name="projectileSpeed">In world units a second.</param>
/// <param name="rotatingSpeed">A projectile's spin, in degrees a second.</param>
public sealed record WeaponData(
    WeaponKind kind,
    ProjectileKind projectile = ProjectileKind.None,
    float radius = 0,
    float sectorAngle = 0,
    float projectileSpeed = 0,
    float rotatingSpeed = 0);
