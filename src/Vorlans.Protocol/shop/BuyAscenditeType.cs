/*
 * Lists the ascendite offers that PostBuyAscenditeRequest turns into text.
 */
namespace Enums;

public enum BuyAscenditeType
{
    Ascendite1,
    Ascendite2,
    Ascendite3,
}
