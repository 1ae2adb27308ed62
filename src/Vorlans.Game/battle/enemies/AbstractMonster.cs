/*
 * Gives pooled monsters their health, speed and death. OnCreate sets the health and subscribes to
 * the death and burning events, while OnEnabled restarts the walk and the burning speed for each
 * new use. A kill or an arrival switches the object off instead of destroying it.
 */
using Content;
using Enums;
using Managers;
using Managers.Persistence;
using Tools;
using Vorlen;

namespace Enemies;

/// <summary>A pooled enemy that can be killed. Nothing is lost when it gets through.</summary>
public abstract class AbstractMonster : Enemy
{
    public const string SpeedParameter = "Multiplier";

    protected abstract AbstractMonsterSo Kind { get; }

    /// <summary>Applies the speed of the stage's level.</summary>
    public void SetSpeedMultiplier(float multiplier)
    {
        currentSpeed = Kind.defaultSpeed * multiplier;
        // A multiplier of 2 doubles the default walking speed but raises this parameter only to
        // 1.5.
        SpriteRenderer.Object.Get<Animator>().SetFloat(SpeedParameter, 1 + .25f * multiplier);
    }

    protected override void OnCreate()
    {
        health.SetInitialHealth(Kind.defaultHealth.Number);
        health.onDeath += OnDeath;

        var burnable = Object.Get<Burnable>();
        burnable.onBurningStart += () => SetBurning(true);
        burnable.onBurningEnd += () => SetBurning(false);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Burning may have begun or ended since the last use, so the state is read afresh.
        SetBurning(GameManager.Instance.IsBurning);
    }

    protected override void OnArrive() => Object.SetActive(false);

    private void SetBurning(bool isBurning) => speedMultiplier = isBurning ? Constants.BurningMonsterSpeedMultiplier : 1;

    private void OnDeath(Vorlan killer)
    {
        Object.SetActive(false);
        StatisticsPersistenceManager.Instance.totalKills++;
        AchievementManager.Instance.AddDailyQuestValue(DailyQuestType.Kill, 1);
        // Kills on other stages count above as well, but only the current stage shows an effect.
        if (stageId == StageManager.Instance.CurrentStageId) DeathEffectSpawner.Instance.SpawnDeathEffect(killer, this);
    }
}
