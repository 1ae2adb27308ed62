/*
 * Turns dungeon events into flying pictures and amount texts. OnEvent passes gold, ascendite and
 * stage clears to their own methods, which all go through Drop to launch a picture from the spawn
 * point towards the inventory button. The run's totals have already been raised when these events
 * arrive, and nothing here changes them. Events raised while the component is disabled are not
 * shown later.
 */
using Enums;
using Events;
using Managers.Data;
using Tools;
using UI.Figures;
using static Models.DungeonDataModel;

namespace UI.Dungeon;

/// <summary>Shows the loot that the run collects while its screen is open.</summary>
public sealed class DungeonLootDropper : Component, IEventListener<DungeonEvent>
{
    private const int stageClearGoldCount = 5;

    private static readonly Vector2 GoldTextOffset = new(0, -70), AscenditeTextOffset = new(0, 70);
    private static readonly LocalizedText ascenditeString = "dungeon.ascendite";

    public required ObjectPool<DungeonLoot> coinPooler { get; init; }

    public required ObjectPool<DungeonLoot> ascenditePooler { get; init; }

    public required ObjectPool<DungeonLoot> relicPooler { get; init; }

    public required SceneObject spawnPoint { get; init; }

    public required UiRect inventoryButton { get; init; }

    public required DungeonDamageNumber dungeonGoldNumber { get; init; }

    public required DungeonDamageNumber dungeonAscenditeNumber { get; init; }

    public void DropGold(BigInteger gold)
    {
        Drop(coinPooler);
        dungeonGoldNumber.SpawnDamageNumber(spawnPoint, $"+{gold.ToLocalizedNumber()}", GoldTextOffset);
    }

    public void DropAscendite(BigInteger ascendite)
    {
        Drop(ascenditePooler);
        dungeonAscenditeNumber.SpawnDamageNumber(spawnPoint, $"+{ascendite.ToLocalizedNumber()} {ascenditeString}", AscenditeTextOffset);
    }

    /// <summary>
    /// The one pool serves all relic types, so the sprite has to be set on each drop, or a reused
    /// picture would show its former relic.
    /// </summary>
    public void DropRelic(RelicType type) =>
        Drop(relicPooler).Object.Get<SpriteRenderer>().Sprite = RelicDataManager.Instance.GetRelicData(type).sprite.Sprite;

    public void OnStageClear(BigInteger gold, IEnumerable<DungeonItemDataModel> items)
    {
        // A reward of 103 appears as five drops of 20. The rest is missing only from the picture,
        // since the run was given the full amount. Without gold no coin drops.
        for (var i = 0; gold > 0 && i < stageClearGoldCount; i++) DropGold(gold / stageClearGoldCount);
        // One picture for each item, whatever its count.
        foreach (var item in items) DropRelic(Enum.Parse<RelicType>(item.relicId));
    }

    /// <summary>
    /// A stage clear that carries no items counts as one with an empty list.
    /// </summary>
    public void OnEvent(DungeonEvent dungeonEvent)
    {
        if (dungeonEvent.eventType == DungeonEventType.GoldUpdate) DropGold(dungeonEvent.gold);
        else if (dungeonEvent.eventType == DungeonEventType.AscenditeUpdate) DropAscendite(dungeonEvent.ascendite);
        else if (dungeonEvent.eventType == DungeonEventType.StageClear) OnStageClear(dungeonEvent.gold, dungeonEvent.items ?? []);
    }

    protected override void OnEnabled() => this.StartListening();

    protected override void OnDisabled() => this.StopListening();

    private DungeonLoot Drop(ObjectPool<DungeonLoot> pool)
    {
        var loot = pool.Take();
        // The button's place is read at launch, so a flight under way does not follow it if it
        // moves.
        loot.Initialize(spawnPoint.Position, inventoryButton.ScreenArea.Center);
        Object.Get<SfxPlayer>().Play();
        return loot;
    }
}
