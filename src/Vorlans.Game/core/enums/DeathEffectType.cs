namespace Enums;

/// <summary>How the monsters that a vorlan kills leave the field.</summary>
public enum DeathEffectType
{
    None,
    BarrelRoll,
    BlackHole,
}
