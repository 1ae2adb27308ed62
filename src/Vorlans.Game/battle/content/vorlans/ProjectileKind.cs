/*
 * Lists the kinds of projectile, with None as the default value.
 */
namespace Content;

public enum ProjectileKind
{
    None,
    Simple,
    Explosive,
    Penetrating,
}
