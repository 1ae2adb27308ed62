/*
 * Supplies CurrencyText with the ascendite in the inventory; an inventory event of another type
 * gives null, which leaves the number alone.
 */
using Events;
using Managers.Persistence;

namespace UI;

public sealed class AscenditeText : CurrencyText<InventoryEvent>
{
    protected override BigInteger Held => InventoryPersistenceManager.Instance.Ascendite;

    protected override BigInteger? AmountIn(InventoryEvent announcement) =>
        announcement.eventType == InventoryEventType.UpdateAscendite ? announcement.newValue : null;
}
