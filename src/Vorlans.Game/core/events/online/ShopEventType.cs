/*
 * Names the start and the two outcomes of a shop purchase.
 */
namespace Events;

public enum ShopEventType
{
    BuyStart,
    BuySuccess,
    BuyFailure,
}
