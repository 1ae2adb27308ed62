using Events;

namespace Testing;

/// <summary>Hears every event of one type from its making until the game stops.</summary>
public sealed class EventProbe<T> : IEventListener<T> where T : struct
{
    private readonly Action<T>? _react;

    public EventProbe(Action<T>? react = null)
    {
        _react = react;
        this.StartListening();
    }

    public List<T> Heard { get; } = [];

    public void OnEvent(T eventType)
    {
        Heard.Add(eventType);
        _react?.Invoke(eventType);
    }
}
