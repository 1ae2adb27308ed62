/*
 * Raises a stage's sacrifice changes on the event bus. Each record names the kind and the stage
 * but holds no new value, so a listener must read the passive, effect or level from the stage's
 * own state.
 */
namespace Events;

/// <summary>A stage's sacrifice state changed.</summary>
public readonly record struct SacrificeEvent(SacrificeEventType eventType, string stageId)
{
    public static void Trigger(SacrificeEventType eventType, string stageId) =>
        EventManager.TriggerEvent(new SacrificeEvent(eventType, stageId));

    public static void TriggerUnlockPassive(string stageId) => Trigger(SacrificeEventType.UnlockPassive, stageId);

    public static void TriggerChangeEffect(string stageId) => Trigger(SacrificeEventType.ChangeEffect, stageId);

    public static void TriggerSacrificeVorlan(string stageId) => Trigger(SacrificeEventType.SacrificeVorlan, stageId);

    public static void TriggerSacrificeLevelUp(string stageId) => Trigger(SacrificeEventType.SacrificeLevelUp, stageId);
}
