/*
 * Reads the inventory's gold on start and on enabling, then counts to the value each UpdateGold
 * event carries.
 */
using Events;
using Managers.Persistence;

namespace UI;

public sealed class GoldText : CurrencyText<InventoryEvent>
{
    protected override BigInteger Held => InventoryPersistenceManager.Instance.Gold;

    protected override BigInteger? AmountIn(InventoryEvent announcement) =>
        announcement.eventType == InventoryEventType.UpdateGold ? announcement.newValue : null;
}
