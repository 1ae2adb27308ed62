namespace Enums;

/// <summary>What a relic improves. Saves hold these by name.</summary>
public enum RelicType
{
    MonsterGold,
    AttackDamage,
    AfkGold,
    GoldenGoblinGold,
    BurningTime,
    GoldenGoblinCooldown,
    BurningGold,
    BurningDamage,
    BurningCooldown,
    DungeonDamage,
    MineDamage,
}
