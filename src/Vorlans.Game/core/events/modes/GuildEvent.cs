/*
 * Signals through the event bus that guild data changed. The record carries only the kind, so
 * listeners must read the new state elsewhere.
 */
namespace Events;

/// <summary>The player's guild or its skills changed.</summary>
public readonly record struct GuildEvent(GuildEventType eventType)
{
    public static void Trigger(GuildEventType eventType) => EventManager.TriggerEvent(new GuildEvent(eventType));

    public static void TriggerGuildSkillChange() => Trigger(GuildEventType.GuildSkillChange);

    public static void TriggerGuildInfoChange() => Trigger(GuildEventType.GuildInfoChange);
}
