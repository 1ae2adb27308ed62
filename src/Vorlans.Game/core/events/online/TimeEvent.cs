namespace Events;

/// <summary>A fetch of the server time moved on.</summary>
/// <param name="time">The server's time in seconds, after a success.</param>
/// <param name="content">The maintenance message.</param>
public readonly record struct TimeEvent(TimeEventType eventType, long time, string? content)
{
    public static void Trigger(TimeEventType eventType, long time = 0, string? content = null) =>
        EventManager.TriggerEvent(new TimeEvent(eventType, time, content));

    public static void TriggerFetchStart() => Trigger(TimeEventType.FetchStart);

    public static void TriggerFetchSuccess(long time) => Trigger(TimeEventType.FetchSuccess, time);

    public static void TriggerFetchFailure() => Trigger(TimeEventType.FetchFailure);

    public static void TriggerOutdatedVersion() => Trigger(TimeEventType.OutdatedVersion);

    public static void TriggerMaintenance(string message) => Trigger(TimeEventType.Maintenance, content: message);
}
