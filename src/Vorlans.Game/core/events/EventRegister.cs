namespace Events;

/// <summary>How listeners join and leave the bus. One that hears several record types names the type in each call.</summary>
public static class EventRegister
{
    public static void StartListening<T>(this IEventListener<T> caller) where T : struct => EventManager.AddListener(caller);

    public static void StopListening<T>(this IEventListener<T> caller) where T : struct => EventManager.RemoveListener(caller);
}
