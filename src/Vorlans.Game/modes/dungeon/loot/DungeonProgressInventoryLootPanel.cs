/*
 * Keeps two animated texts in step with the run's totals. The events serve only as a signal: the
 * amounts come from the saved run, not from the event, so a missed event is made good by the next
 * update.
 */
using Events;
using Managers.Persistence;
using Models;
using Tools;

namespace UI.Dungeon;

/// <summary>The gold and ascendite that the run holds.</summary>
public sealed class DungeonProgressInventoryLootPanel : Component, IEventListener<DungeonEvent>
{
    public required AnimatedTextMesh goldText { get; init; }

    public required AnimatedTextMesh ascenditeText { get; init; }

    private static DungeonDataModel Run => DungeonPersistenceManager.Instance.dungeonData;

    public void UpdateGold() => goldText.UpdateText(Run.gold, animate: true);

    public void UpdateAscendite() => ascenditeText.UpdateText(Run.ascendite, animate: true);

    public void OnEvent(DungeonEvent dungeonEvent)
    {
        // A stage clear adds gold but no ascendite, which has an event of its own.
        if (dungeonEvent.eventType is DungeonEventType.GoldUpdate or DungeonEventType.StageClear) UpdateGold();
        else if (dungeonEvent.eventType == DungeonEventType.AscenditeUpdate) UpdateAscendite();
    }

    protected override void OnEnabled()
    {
        this.StartListening();
        // Both totals may have grown while the panel was disabled and heard no events.
        UpdateGold();
        UpdateAscendite();
    }

    protected override void OnDisabled() => this.StopListening();
}
