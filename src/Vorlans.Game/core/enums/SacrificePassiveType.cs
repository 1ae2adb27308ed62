namespace Enums;

/// <summary>A bonus that a stage unlocks at a fixed sacrifice level.</summary>
public enum SacrificePassiveType
{
    CurrentStageReward,
    GoldenMonsterReward,
    DungeonDamage,
    MineDamage,
    StageReward,
    AfkReward,
    GlobalDamage,
}
