/*
 * Tells which currency the old and new amounts of InventoryEvent refer to.
 */
namespace Events;

public enum InventoryEventType
{
    UpdateGold,
    UpdateAscendite,
}
