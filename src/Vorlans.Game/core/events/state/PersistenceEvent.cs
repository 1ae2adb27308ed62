namespace Events;

/// <summary>The game was saved or loaded.</summary>
/// <param name="value">For a core save, whether to skip the cloud copy; for a failed load, whether the device is invalid.</param>
public readonly record struct PersistenceEvent(PersistenceEventType eventType, bool value)
{
    public static void Trigger(PersistenceEventType eventType, bool value = false) =>
        EventManager.TriggerEvent(new PersistenceEvent(eventType, value));

    public static void TriggerSaveCore(bool ignoreCloudSave) => Trigger(PersistenceEventType.SaveCore, ignoreCloudSave);

    public static void TriggerSaveMisc() => Trigger(PersistenceEventType.SaveMisc);

    public static void TriggerSaveAll() => Trigger(PersistenceEventType.SaveAll);

    public static void TriggerLoadSuccess() => Trigger(PersistenceEventType.LoadSuccess);

    public static void TriggerLoadFailed(bool isInvalidDevice) => Trigger(PersistenceEventType.LoadFailed, isInvalidDevice);
}
