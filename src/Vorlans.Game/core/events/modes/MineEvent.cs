/*
 * Raises mine changes on the event bus, with ids that narrow down the place. How much is filled in
 * depends on the kind, so listeners must check eventType before they use an id.
 */
namespace Events;

/// <summary>Something changed in the mine.</summary>
public readonly record struct MineEvent(MineEventType eventType, string? floorId, string? seatId)
{
    /// <summary>
    /// Both ids default to null: Unlock has no seat, and DamageUpdate has neither floor nor seat.
    /// </summary>
    public static void Trigger(MineEventType eventType, string? floorId = null, string? seatId = null) =>
        EventManager.TriggerEvent(new MineEvent(eventType, floorId, seatId));

    public static void TriggerSeatUpdate(string floorId, string seatId) => Trigger(MineEventType.SeatUpdate, floorId, seatId);

    public static void TriggerUnlock(string floorId) => Trigger(MineEventType.Unlock, floorId);

    public static void TriggerDamageUpdate() => Trigger(MineEventType.DamageUpdate);

    public static void TriggerAscend(string floorId, string seatId) => Trigger(MineEventType.Ascend, floorId, seatId);
}
