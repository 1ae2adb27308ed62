/*
 * Draws one slot of the run's relic list. UpdateItem reads the saved list afresh each time, on
 * enabling and after relic and stage clear events, so the slot keeps no copy that could grow
 * stale.
 */
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Tools;

namespace UI.Dungeon;

/// <summary>One kind of relic that the run has won, or a blank.</summary>
public sealed class DungeonProgressInventoryGridItem : Component, IEventListener<DungeonEvent>
{
    /// <summary>Its place in the run's list of relics.</summary>
    public required int idx { get; init; }

    public required Image itemImage { get; init; }

    public required Label countText { get; init; }

    public void UpdateItem()
    {
        // Gives null past the end of the list: with two relics won, the slot with idx 2 has no
        // picture and no count.
        var item = DungeonPersistenceManager.Instance.dungeonData.dungeonItems.ElementAtOrDefault(idx);
        itemImage.Sprite = item is null ? null : RelicDataManager.Instance.GetRelicData(Enum.Parse<RelicType>(item.relicId)).sprite.Sprite;
        countText.Text = item?.count.ToCommaFormat() ?? "";
    }

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        if (dungeonEvent.eventType is DungeonEventType.RelicUpdate or DungeonEventType.StageClear) UpdateItem();
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        // Makes up for events missed while the slot was disabled.
        UpdateItem();
    }

    protected override void OnDisabled() => this.StopListening();
}
