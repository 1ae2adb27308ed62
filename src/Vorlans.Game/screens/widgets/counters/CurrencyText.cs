using Events;

namespace UI;

/// <summary>Shows an amount that the player holds, counting to each new amount that an event announces.</summary>
public abstract class CurrencyText<TEvent> : Component, IEventListener<TEvent> where TEvent : struct
{
    protected abstract BigInteger Held { get; }

    private AnimatedTextMesh TextMesh => field ??= Object.Get<AnimatedTextMesh>();

    public void OnEvent(TEvent eventType)
    {
        if (AmountIn(eventType) is { } amount) TextMesh.UpdateText(amount, animate: true);
    }

    /// <summary>The new amount, if the event is about this currency.</summary>
    protected abstract BigInteger? AmountIn(TEvent announcement);

    protected override void OnStart() => TextMesh.UpdateText(Held, animate: false);

    protected override void OnEnabled()
    {
        this.StartListening();
        TextMesh.UpdateText(Held, animate: false);
    }

    protected override void OnDisabled() => this.StopListening();
}
