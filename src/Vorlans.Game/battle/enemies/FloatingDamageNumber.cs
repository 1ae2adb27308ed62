using Managers;
using Tools;

namespace Enemies;

/// <summary>Shows the damage of every hit on the current stage, unless the player has switched that off.</summary>
public sealed class FloatingDamageNumber : HitDisplay
{
    public required FloatingNumbers damageNumbers { get; init; }

    public required Vector2 floatingPosition { get; init; }

    protected override void OnHit(BigInteger damage)
    {
        if (SettingsManager.DamageFlag && Enemy.stageId == StageManager.Instance.CurrentStageId)
            damageNumbers.Spawn(Object.Position + floatingPosition, damage.ToLocalizedNumber());
    }
}
