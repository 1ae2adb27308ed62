namespace Events;

/// <summary>Game-wide news. A diamond update carries the balance that the server reported.</summary>
public readonly record struct GameEvent(GameEventType eventType, int value)
{
    public static void Trigger(GameEventType eventType, int value = 0) =>
        EventManager.TriggerEvent(new GameEvent(eventType, value));

    public static void TriggerDiamondUpdate(int diamonds) => Trigger(GameEventType.DiamondUpdate, diamonds);

    public static void TriggerRestart() => Trigger(GameEventType.Restart);
}
