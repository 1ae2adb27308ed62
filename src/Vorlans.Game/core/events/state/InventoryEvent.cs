namespace Events;

/// <summary>The gold or ascendite held changed.</summary>
/// <param name="stageId">The stage where gold was earned; empty where none applies.</param>
public readonly record struct InventoryEvent(
    InventoryEventType eventType, BigInteger prevValue, BigInteger newValue, string stageId)
{
    public static void Trigger(InventoryEventType eventType, BigInteger prevValue, BigInteger newValue, string stageId = "") =>
        EventManager.TriggerEvent(new InventoryEvent(eventType, prevValue, newValue, stageId));

    public static void TriggerUpdateGold(BigInteger prevGold, BigInteger newGold, string stageId) =>
        Trigger(InventoryEventType.UpdateGold, prevGold, newGold, stageId);

    public static void TriggerUpdateAscendite(BigInteger prevAscendite, BigInteger newAscendite) =>
        Trigger(InventoryEventType.UpdateAscendite, prevAscendite, newAscendite);
}
