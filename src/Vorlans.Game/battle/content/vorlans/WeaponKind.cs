/*
 * Tells the battle which kind of weapon a WeaponData describes.
 */
namespace Content;

public enum WeaponKind
{
    Instant,
    InstantAoE,
    Sector,
    Projectile,
}
