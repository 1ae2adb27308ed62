using Enums;
using Managers;
using Managers.Data;
using Managers.Persistence;

namespace UI;

/// <summary>How far a stage has come by sacrifices, as the screens show it.</summary>
/// <param name="Effect">None for a stage that is not bought.</param>
public readonly record struct SacrificeState(string StageId, int Level, SacrificeEffectType? Effect, BigInteger Gauge)
{
    public static SacrificeState InView => Of(StageManager.Instance.CurrentStageId);

    /// <summary>The gauge that the next level takes; 0 at the last.</summary>
    public BigInteger Required =>
        StageDataManager.Instance.GetSacrificeData(StageId).ElementAtOrDefault(Level)?.requiredSoulGauge.Number ?? 0;

    public float Share => Required > 0 ? (float)Math.Clamp((double)Gauge / (double)Required, 0, 1) : 0;

    public static SacrificeState Of(string stageId)
    {
        StagePersistenceManager.Instance.GetSacrificeData(stageId, out int level, out var effect, out var gauge);
        return new SacrificeState(stageId, level, effect, gauge);
    }
}
