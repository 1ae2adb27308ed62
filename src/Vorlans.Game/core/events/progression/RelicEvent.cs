/*
 * Tells listeners through the event bus which relic was found or upgraded. The new level isn't
 * included, so they must read it elsewhere.
 */
using Enums;

namespace Events;

/// <summary>A relic was found or upgraded.</summary>
public readonly record struct RelicEvent(RelicEventType eventType, RelicType relicType)
{
    public static void Trigger(RelicEventType eventType, RelicType relicType) =>
        EventManager.TriggerEvent(new RelicEvent(eventType, relicType));

    public static void TriggerUpgrade(RelicType relicType) => Trigger(RelicEventType.Upgrade, relicType);

    public static void TriggerNew(RelicType relicType) => Trigger(RelicEventType.New, relicType);
}
