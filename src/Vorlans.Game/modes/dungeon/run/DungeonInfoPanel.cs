/*
 * Keeps the header's three readings in step with the dungeon manager. Gold updates refresh only
 * the time, while the start of a stage or the end of them all refreshes everything. Enabling
 * redraws all of it, as events are not heard while the panel is disabled.
 */
using Events;
using Managers;
using Tools;

namespace UI.Dungeon;

/// <summary>The run's header: the stage, the party's power, and how long the boss will last.</summary>
public sealed class DungeonInfoPanel : Component, IEventListener<DungeonEvent>, IEventListener<BurningEvent>
{
    /// <summary>
    /// In seconds: 100 hours × 3600. The longest time written out in full is one second less,
    /// 99:59:59.
    /// </summary>
    public const int MaxLeftTime = 360000;

    public required ReplaceableTextMesh stageTitleText { get; init; }

    public required Label combatPowerText { get; init; }

    public required Label timeText { get; init; }

    private static DungeonManager Dungeon => DungeonManager.Instance;

    public void UpdateAll()
    {
        UpdateStageTitle();
        UpdateCombatPower();
        UpdateLeftTime();
    }

    public void UpdateStageTitle() => stageTitleText.SetText($"{Dungeon.ShownStage.stage}");

    public void UpdateCombatPower() => combatPowerText.Text = Dungeon.DungeonCombatPower.FormattedNumber;

    public void UpdateLeftTime()
    {
        var damage = Dungeon.DamagePerHalfSecond * DungeonManager.TicksPerSecond
            * (GameManager.Instance.IsBurning ? DungeonManager.BurningMultiplier : 1);
        // Without damage the time is set to the limit, which avoids dividing by zero. At 100
        // damage a second, 360000 health gives 3600 seconds, or one hour. The cast below is
        // reached only under the limit, so the number fits an int.
        var seconds = damage == 0 ? MaxLeftTime : Dungeon.RemainingHealth / damage;
        timeText.Text = seconds >= MaxLeftTime ? "> 99:59:59" : Utils.ToHourMinuteSecondFormat((int)seconds);
    }

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        // The time is worked out at every tick: a countdown would drift over the days that a boss can last.
        if (dungeonEvent.eventType is DungeonEventType.GoldUpdate) UpdateLeftTime();
        else if (dungeonEvent.eventType is DungeonEventType.StageStart or DungeonEventType.AllClear) UpdateAll();
    }

    /// <summary>
    /// Burning multiplies the damage, so the time left changes at once and not only at the next
    /// tick.
    /// </summary>
    public void OnEvent(BurningEvent burningEvent) => UpdateLeftTime();

    protected override void OnEnabled()
    {
        UpdateAll();
        this.StartListening<DungeonEvent>();
        this.StartListening<BurningEvent>();
    }

    protected override void OnDisabled()
    {
        this.StopListening<DungeonEvent>();
        this.StopListening<BurningEvent>();
    }
}
