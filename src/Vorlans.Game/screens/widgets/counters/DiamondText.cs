/*
 * Feeds CurrencyText from the user info, not the inventory, and counts only on a DiamondUpdate
 * event.
 */
using Events;
using Managers;

namespace UI;

public sealed class DiamondText : CurrencyText<GameEvent>
{
    protected override BigInteger Held => UserInfoManager.Instance.Diamonds;

    protected override BigInteger? AmountIn(GameEvent announcement) =>
        announcement.eventType == GameEventType.DiamondUpdate ? announcement.value : null;
}
