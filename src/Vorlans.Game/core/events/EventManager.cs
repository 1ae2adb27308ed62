using Tools;

namespace Events;

/// <summary>
/// The event bus: one list of listeners for each record type, called at once and in the order they joined. Main thread only.
/// </summary>
public static class EventManager
{
    private static readonly Dictionary<Type, List<IBaseEventListener>> ListenerDictionary = [];

    public static void AddListener<T>(IEventListener<T> listener) where T : struct
    {
        var listeners = ListenersOf<T>();
        if (IndexOf(listener, listeners) >= 0)
            LogUtils.LogWarning("Can't add listener! Listener already exists.");
        else
            listeners.Add(listener);
    }

    public static void RemoveListener<T>(IEventListener<T> listener) where T : struct
    {
        var listeners = ListenersOf<T>();
        var index = IndexOf(listener, listeners);
        if (index >= 0)
            listeners.RemoveAt(index);
        else
            LogUtils.LogWarning($"Can't remove listener! Listener not exists. ({typeof(T)})");
    }

    /// <summary>Delivers a record. A listener may raise further records, and what it throws reaches the raiser.</summary>
    /// <exception cref="InvalidOperationException">A listener of this record type joined or left during the delivery.</exception>
    public static void TriggerEvent<T>(T eventType) where T : struct
    {
        var listeners = ListenersOf<T>();
        if (listeners.Count == 0)
            Log.Info($"{typeof(T)} event triggered, but listeners not exist.");

        foreach (var listener in listeners)
            ((IEventListener<T>)listener).OnEvent(eventType);
    }

    internal static void Reset() => ListenerDictionary.Clear();

    private static List<IBaseEventListener> ListenersOf<T>()
    {
        if (!ListenerDictionary.TryGetValue(typeof(T), out var listeners))
            ListenerDictionary[typeof(T)] = listeners = [];
        return listeners;
    }

    private static int IndexOf(IBaseEventListener listener, List<IBaseEventListener> listeners) =>
        listeners.FindIndex(other => ReferenceEquals(other, listener));
}
