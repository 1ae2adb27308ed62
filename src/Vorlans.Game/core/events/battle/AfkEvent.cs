namespace Events;

/// <summary>The idle reward was paid.</summary>
/// <param name="time">The seconds away that were paid for.</param>
/// <param name="isInitial">True when the main scene starts, false on a return to the foreground.</param>
public readonly record struct AfkEvent(AfkEventType eventType, long time, bool isInitial)
{
    public static void Trigger(AfkEventType eventType, long time, bool isInitial) =>
        EventManager.TriggerEvent(new AfkEvent(eventType, time, isInitial));

    public static void TriggerAfk(long time, bool isInitial) => Trigger(AfkEventType.Afk, time, isInitial);
}
