namespace ContentTool;

/// <summary>pace.json. Like every source file, it explains its own members.</summary>
public sealed record PaceSource(
    double[][] SecondsPerLevel,
    double[][] MergeChance,
    double FirstPrice,
    double[][] PriceMarkup,
    double FirstDamagePerSecond,
    double DamageGrowth,
    double NewTypeDamageGrowth,
    double ArmyStrength,
    double[][] AscenditePerDamage);
