/*
 * Tracks a single dungeon run and converts it to and from its save model. StartDungeon opens a run
 * at stage 1 and sets the clock, AddReward piles loot onto the run and moves the clock on, and
 * StopDungeon swaps in an empty run. A stage above 0 is the only sign that a run is on. Nothing
 * here pays the loot out, so it must be read before StopDungeon.
 */
using Models;
using Models.Persistence.Core.Dungeon;
using Persistence;
using static Models.DungeonDataModel;
using static Models.Persistence.Core.Dungeon.DungeonV6Model;

namespace Managers.Persistence;

/// <summary>The dungeon run in progress; an empty one between runs.</summary>
public sealed class DungeonPersistenceManager : StateManager<DungeonPersistenceManager, DungeonV6Model>
{
    public DungeonDataModel dungeonData = new();

    /// <summary>The server time up to which the run has been paid.</summary>
    public long lastTime;

    public bool IsDungeonPlaying => dungeonData.stage > 0;

    /// <summary>
    /// Returns false and leaves the current run as it is when one is on. The party list is kept,
    /// not copied, so later changes to it by the caller change the run.
    /// </summary>
    public bool StartDungeon(List<DungeonVorlanDataModel> party)
    {
        if (IsDungeonPlaying) return false;

        dungeonData = new DungeonDataModel { stage = 1, dungeonVorlen = party };

        // A run that is closed before its first tick must be caught up from here, not from an earlier run.
        lastTime = TimeManager.Time;
        return true;
    }

    /// <summary>
    /// Drops loot and party together with the old object. The clock keeps its value until
    /// StartDungeon sets it again.
    /// </summary>
    public void StopDungeon() => dungeonData = new DungeonDataModel();

    public void AddReward(BigInteger gold, BigInteger ascendite, IEnumerable<DungeonItemDataModel> items, long time)
    {
        dungeonData.gold += gold;
        dungeonData.ascendite += ascendite;
        foreach (var item in items)
        {
            // Keeps one entry per relic: 2 held and 3 gained become one entry of 5. A new item is
            // stored as the same object, so a later merge also raises the count that the caller
            // sees.
            if (dungeonData.dungeonItems.Find(held => held.relicId == item.relicId) is { } same) same.count += item.count;
            else dungeonData.dungeonItems.Add(item);
        }
        lastTime = time;
    }

    public override void OnLoad(DungeonV6Model model)
    {
        lastTime = model.lastTime;
        dungeonData = new DungeonDataModel
        {
            stage = model.stage,
            dealtDamage = model.dealtDamage,
            gold = model.gold,
            ascendite = model.ascendite,
            dungeonItems = [.. model.dungeonItems.Select(FromItem)],
            dungeonVorlen = [.. model.dungeonVorlen.Select(FromItem)],
        };
    }

    /// <summary>
    /// The arguments go by position. Damage, gold and ascendite are all big integers, so the
    /// compiler would not notice if two were swapped.
    /// </summary>
    public override DungeonV6Model OnSave() => new(
        dungeonData.stage,
        dungeonData.dealtDamage,
        dungeonData.gold,
        dungeonData.ascendite,
        [.. dungeonData.dungeonItems.Select(item => new DungeonItemModel(item.relicId, item.count))],
        [.. dungeonData.dungeonVorlen.Select(ToItem)],
        lastTime);

    private static DungeonItemDataModel FromItem(DungeonItemModel item) => new() { relicId = item.relicId, count = item.count };

    private static DungeonVorlanDataModel FromItem(DungeonVorlanModel item) => new()
    {
        vorlanId = item.vorlanId,
        stageId = item.stageId,
        seatId = item.seatId,
        ascendLevel = item.ascendLevel,
        takenDamage = item.takenDamage,
        vorlanUniqueId = item.vorlanUniqueId,
        usedAscendite = new BigInteger(item.usedAscendite),
    };

    private static DungeonVorlanModel ToItem(DungeonVorlanDataModel vorlan) => new(
        vorlan.vorlanId, vorlan.stageId, vorlan.seatId, vorlan.ascendLevel,
        vorlan.takenDamage, vorlan.vorlanUniqueId, vorlan.usedAscendite.ToByteArray());
}
