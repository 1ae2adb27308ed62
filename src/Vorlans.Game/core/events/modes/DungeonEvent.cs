/*
 * Raises the steps of a dungeon run on the event bus. Kinds with loot build a fresh record and
 * store it in a shared static field; kinds without loot resend that stored record under their own
 * kind. What a listener finds in the loot fields therefore depends on the order of the raises.
 */
using static Models.DungeonDataModel;

namespace Events;

/// <summary>The dungeon run moved on, with the loot that the step paid.</summary>
public readonly record struct DungeonEvent(
    DungeonEventType eventType, BigInteger gold, BigInteger ascendite, IReadOnlyList<DungeonItemDataModel>? items)
{
    /// <summary>
    /// The last record raised with loot; before the first one it holds zero amounts and null items.
    /// </summary>
    private static DungeonEvent _event;

    public static void Trigger(
        DungeonEventType eventType, BigInteger gold, BigInteger ascendite, IReadOnlyList<DungeonItemDataModel>? items = null)
    {
        // Stored before delivery, so that a payless kind raised by a listener already carries this
        // loot.
        _event = new DungeonEvent(eventType, gold, ascendite, items);
        EventManager.TriggerEvent(_event);
    }

    /// <summary>Raises a kind that pays nothing. The record keeps the loot of the previous raise.</summary>
    public static void Trigger(DungeonEventType eventType) => EventManager.TriggerEvent(_event with { eventType = eventType });

    public static void TriggerStart() => Trigger(DungeonEventType.Start);

    public static void TriggerStageStart() => Trigger(DungeonEventType.StageStart);

    public static void TriggerStageClear(BigInteger gold, IReadOnlyList<DungeonItemDataModel> items) =>
        Trigger(DungeonEventType.StageClear, gold, 0, items);

    /// <summary>
    /// Replaces the stored record, items included: a RelicUpdate raised next carries this gold,
    /// zero ascendite and null items.
    /// </summary>
    public static void TriggerGoldUpdate(BigInteger gold) => Trigger(DungeonEventType.GoldUpdate, gold, 0);

    public static void TriggerAscenditeUpdate(BigInteger ascendite) => Trigger(DungeonEventType.AscenditeUpdate, 0, ascendite);

    public static void TriggerRelicUpdate() => Trigger(DungeonEventType.RelicUpdate);

    public static void TriggerAllClear() => Trigger(DungeonEventType.AllClear);

    public static void TriggerEnd(BigInteger gold, BigInteger ascendite, IReadOnlyList<DungeonItemDataModel> items) =>
        Trigger(DungeonEventType.End, gold, ascendite, items);

    internal static void Reset() => _event = default;
}
