namespace Events;

/// <summary>A diamond shop purchase moved on.</summary>
/// <param name="diamonds">The balance that the server reported after a success.</param>
/// <param name="value">What was bought: gold or ascendite as a big integer, fast-forward seconds as an int.</param>
public readonly record struct ShopEvent(ShopEventType eventType, ItemType itemType, int diamonds, object? value)
{
    public static void Trigger(ShopEventType eventType, ItemType itemType, int diamonds = 0, object? value = null) =>
        EventManager.TriggerEvent(new ShopEvent(eventType, itemType, diamonds, value));

    public static void TriggerBuyStart(ItemType itemType) => Trigger(ShopEventType.BuyStart, itemType);

    public static void TriggerBuySuccess(ItemType itemType, int diamonds, object? value = null) =>
        Trigger(ShopEventType.BuySuccess, itemType, diamonds, value);

    public static void TriggerBuyFailure(ItemType itemType) => Trigger(ShopEventType.BuyFailure, itemType);
}
