/*
 * Lists the gold offers that PostBuyGoldRequest turns into text.
 */
namespace Enums;

public enum BuyGoldType
{
    Gold1,
    Gold2,
    Gold3,
}
