namespace Events;

/// <summary>Hears every event of one record type. A component joins when enabled and leaves when disabled.</summary>
public interface IEventListener<T> : IBaseEventListener where T : struct
{
    void OnEvent(T eventType);
}
