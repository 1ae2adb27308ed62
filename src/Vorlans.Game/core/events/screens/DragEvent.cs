namespace Events;

/// <summary>The player picked a vorlan up or let it go.</summary>
public readonly record struct DragEvent(DragEventType eventType)
{
    public static void Trigger(DragEventType eventType) => EventManager.TriggerEvent(new DragEvent(eventType));

    public static void TriggerDragStart() => Trigger(DragEventType.DragStart);

    public static void TriggerDragEnd() => Trigger(DragEventType.DragEnd);
}
