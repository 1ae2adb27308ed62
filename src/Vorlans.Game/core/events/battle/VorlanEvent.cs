/*
 * Reports crafting, ascending, unlocking, buying and selling of vorlans through one record type on
 * the event bus. The named methods fix the kind and fill in what it needs, then go through
 * Trigger, so a listener must check eventType before it reads the other fields.
 */
namespace Events;

/// <summary>Something happened to a vorlan.</summary>
/// <param name="stageId">Its stage; null for a vorlan in the mine.</param>
/// <param name="level">Its level; for a merge, the level that the merge made or would have made.</param>
public readonly record struct VorlanEvent(VorlanEvent.VorlanEventType eventType, string? stageId, int level, int ascendLevel)
{
    public enum VorlanEventType
    {
        CraftSuccess,
        CraftFailure,
        AscendSuccess,
        AscendFailure,
        Unlock,
        BuyVorlan,
        SellVorlan,
    }

    /// <summary>
    /// An ascendLevel left at 0 may only mean that the kind doesn't report one, as with craft,
    /// unlock and buy.
    /// </summary>
    public static void Trigger(VorlanEventType eventType, string? stageId, int level, int ascendLevel = 0) =>
        EventManager.TriggerEvent(new VorlanEvent(eventType, stageId, level, ascendLevel));

    public static void TriggerVorlanCraftSuccess(string stageId, int level) =>
        Trigger(VorlanEventType.CraftSuccess, stageId, level);

    public static void TriggerVorlanCraftFailure(string stageId, int level) =>
        Trigger(VorlanEventType.CraftFailure, stageId, level);

    /// <summary>
    /// The stage may be null here and on failure, because vorlans in the mine ascend too; the
    /// craft, unlock, buy and sell methods require a stage.
    /// </summary>
    public static void TriggerVorlanAscendSuccess(string? stageId, int level, int ascendLevel) =>
        Trigger(VorlanEventType.AscendSuccess, stageId, level, ascendLevel);

    public static void TriggerVorlanAscendFailure(string? stageId, int level, int ascendLevel) =>
        Trigger(VorlanEventType.AscendFailure, stageId, level, ascendLevel);

    public static void TriggerVorlanUnlock(string stageId, int level) => Trigger(VorlanEventType.Unlock, stageId, level);

    public static void TriggerVorlanBuy(string stageId, int level) => Trigger(VorlanEventType.BuyVorlan, stageId, level);

    public static void TriggerVorlanSell(string stageId, int level, int ascendLevel) =>
        Trigger(VorlanEventType.SellVorlan, stageId, level, ascendLevel);
}
