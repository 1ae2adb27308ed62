/*
 * Carries the rules that the stages share, which StageTables combines with each stage's own
 * source.
 */
namespace ContentTool;

/// <summary>
/// HealthSeconds and SpawnIntervals hold one entry per monster, and StageTables rejects a stage
/// whose level arrays differ from them in length.
/// </summary>
public sealed record StageRulesSource(
    double StagePriceShare,
    double LevelPriceShare,
    double LeastLevelPriceSeconds,
    double AscendLevelPriceSeconds,
    double[] HealthSeconds,
    double AscendHealthSeconds,
    double LeastLoot,
    double LeastLootGrowth,
    double CombatPowerFactor,
    double AscendCombatPowerFactor,
    float CrossingSeconds,
    double LastSpeedMultiplier,
    float GoblinCrossingSeconds,
    int LevelsPerMonster,
    double[] SpawnIntervals,
    double ShortestSpawnInterval,
    int RarestSpawnOrder,
    StageRulesSource.SacrificeRules Sacrifice)
{
    public sealed record SacrificeRules(int Steps, double LastLevel, double FirstSoulGauge, Passive[] Passives);

    public sealed record Passive(int SacrificeLevel, int Percentage);
}
