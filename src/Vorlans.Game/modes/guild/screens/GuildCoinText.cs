/*
 * Shows the stored guild's coins, 0 without a guild, and updates on GuildInfoChange events.
 */
using Events;
using Managers;

namespace UI.Guild;

public sealed class GuildCoinText : CurrencyText<GuildEvent>
{
    protected override BigInteger Held => GuildManager.Instance.guildInfo?.guildCoin ?? 0;

    protected override BigInteger? AmountIn(GuildEvent announcement) => announcement.eventType == GuildEventType.GuildInfoChange ? Held : null;
}
