/*
 * Builds stage records and raises them on the event bus. The named methods pair each kind with the
 * arguments it needs and go through Trigger, so listeners of StageEvent receive all kinds and must
 * switch on eventType.
 */
namespace Events;

/// <summary>Something happened to a stage. Only the two level kinds carry a level.</summary>
public readonly record struct StageEvent(StageEventType eventType, string stageId, int level)
{
    /// <summary>
    /// The default 0 means that the kind has no level, not that the stage is at level 0.
    /// </summary>
    public static void Trigger(StageEventType eventType, string stageId, int level = 0) =>
        EventManager.TriggerEvent(new StageEvent(eventType, stageId, level));

    public static void TriggerBuyStage(string stageId) => Trigger(StageEventType.BuyStage, stageId);

    public static void TriggerChangeStage(string stageId) => Trigger(StageEventType.ChangeStage, stageId);

    public static void TriggerChangeLevel(string stageId, int level) => Trigger(StageEventType.ChangeLevel, stageId, level);

    public static void TriggerUpgradeLevel(string stageId, int level) => Trigger(StageEventType.UpgradeLevel, stageId, level);

    public static void TriggerBeginGoldenGoblin(string stageId) => Trigger(StageEventType.BeginGoldenGoblin, stageId);

    public static void TriggerEndGoldenGoblin(string stageId) => Trigger(StageEventType.EndGoldenGoblin, stageId);

    /// <summary>
    /// This kind names no stage, so a listener that filters on stageId must handle it apart.
    /// </summary>
    public static void TriggerForceReadyGoldenGoblin() => Trigger(StageEventType.ForceReadyGoldenGoblin, "");

    public static void TriggerUseStageBooster(string stageId) => Trigger(StageEventType.UseStageBooster, stageId);
}
