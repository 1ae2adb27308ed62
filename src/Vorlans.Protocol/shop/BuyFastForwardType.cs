/*
 * Lists the fast forward offers that PostBuyFastForwardRequest turns into text.
 */
namespace Enums;

public enum BuyFastForwardType
{
    Ff1,
    Ff2,
    Ff3,
    Ff4,
    Ff5,
    Ff6,
}
