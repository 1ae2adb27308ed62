/*
 * Takes a pooled effect chosen by the killer's DeathEffectType and starts it where the monster
 * died; the effect switches itself off once its lifetime is over.
 */
using Enemies;
using Enums;
using Tools;
using Vorlen;

namespace Managers;

/// <summary>Shows a killed monster's end in the manner of its killer's kind.</summary>
public sealed class DeathEffectSpawner : SceneSingleton<DeathEffectSpawner>
{
    public required ObjectPool<AbstractDeathEffect> barrelRollPooler { get; init; }

    public required ObjectPool<AbstractDeathEffect> blackHolePooler { get; init; }

    public void SpawnDeathEffect(Vorlan? killer, Enemy enemy)
    {
        // Without a killer, or with type None or an unknown one, nothing is shown; only the
        // unknown type is logged.
        if (killer is null || GetPooler(killer.data.DeathEffectType) is not { } pooler) return;

        // A killer at (0, 0) and a monster at (3, 4) give the direction (0.6, 0.8).
        var effect = pooler.Take();
        effect.Object.SetActive(true);
        effect.Initialize(enemy, (enemy.Object.Position - killer.Object.Position).Normalized());
    }

    private ObjectPool<AbstractDeathEffect>? GetPooler(DeathEffectType type)
    {
        if (type == DeathEffectType.BarrelRoll) return barrelRollPooler;
        if (type == DeathEffectType.BlackHole) return blackHolePooler;
        if (type != DeathEffectType.None) LogUtils.LogError($"Invalid death effect type {type}");
        return null;
    }
}
