using Enums;

namespace Models;

/// <summary>The player's progress on one owned stage.</summary>
public sealed class StageDataModel
{
    public required string stageId;

    /// <summary>The level being played, from 1 to <see cref="maxLevel"/>, the highest one bought.</summary>
    public int currentLevel = 1;
    public int maxLevel = 1;
    public int sacrificeLevel;

    /// <summary>What is left over towards the next sacrifice level.</summary>
    public BigInteger soulGauge;
    public SacrificeEffectType? sacrificeEffectType = SacrificeEffectType.CurrentStageDamage;
}
