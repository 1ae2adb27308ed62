using Events;

namespace Tools;

/// <summary>Passes the start and the end of the burning boost on to the other components of its object.</summary>
public sealed class Burnable : Component, IEventListener<BurningEvent>
{
    public event Action? onBurningStart;

    public event Action? onBurningEnd;

    public void OnEvent(BurningEvent eventType)
    {
        if (eventType.eventType == BurningEventType.BurningStart) onBurningStart?.Invoke();
        else if (eventType.eventType == BurningEventType.BurningEnd) onBurningEnd?.Invoke();
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();
}
