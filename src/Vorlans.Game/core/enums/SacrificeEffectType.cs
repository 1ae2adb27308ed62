namespace Enums;

/// <summary>The bonus that the player picks for a stage's sacrifice levels. Saves hold these by name.</summary>
public enum SacrificeEffectType
{
    CurrentStageDamage,
    CurrentStageReward,
    GlobalStageDamage,
    GlobalStageReward,
}
