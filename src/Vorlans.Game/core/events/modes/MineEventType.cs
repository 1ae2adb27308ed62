/*
 * Names the mine changes; SeatUpdate and Ascend identify a seat.
 */
namespace Events;

public enum MineEventType
{
    SeatUpdate,
    Unlock,
    DamageUpdate,
    Ascend,
}
