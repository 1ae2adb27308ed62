/*
 * Wraps a change of the burning boost in a record and passes it to the event bus, which runs the
 * listeners before the trigger method returns.
 */
namespace Events;

/// <summary>The burning boost started, ended or came off its cooldown.</summary>
public readonly record struct BurningEvent(BurningEventType eventType)
{
    public static void Trigger(BurningEventType eventType) => EventManager.TriggerEvent(new BurningEvent(eventType));

    public static void TriggerBurningStart() => Trigger(BurningEventType.BurningStart);

    public static void TriggerBurningEnd() => Trigger(BurningEventType.BurningEnd);

    public static void TriggerBurningReady() => Trigger(BurningEventType.BurningReady);
}
