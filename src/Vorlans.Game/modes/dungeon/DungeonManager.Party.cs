/*
 * Carries vorlans from their stage seats into a dungeon run, and back again with the loot.
 * StartDungeon turns the seated vorlans into data records, hands these to the persistence manager,
 * and only then empties the seats. ReturnDungeon seats the members again, pays out gold and
 * ascendite, stops the run and then gives the relics. Both finish with an event, a save and a log
 * entry, in that order.
 */
using Enums;
using Events;
using Managers.Data;
using Managers.Persistence;
using Models;
using Stages;
using Tools;
using Vorlen;

namespace Managers;

// Moves between the stages and the dungeon. Everything is checked before anything changes, so that no vorlan is ever lost.
public sealed partial class DungeonManager
{
    /// <summary>
    /// A lazy query: each use walks the seats again and sees which are taken at that moment.
    /// </summary>
    private static IEnumerable<VorlanSeat> FreeSeats =>
        StageManager.Instance.AvailableStages.SelectMany(stage => stage.VorlanSeats).Where(seat => !seat.IsOccupied);

    public static bool IsReturnAvailable() => FreeSeats.Count() >= Run.dungeonVorlen.Count;

    public bool StartDungeon(IReadOnlyList<Vorlan> vorlen)
    {
        // ToMember reads the seat, so the records must be made before the seats are emptied. A
        // false from either check leaves the seats as they were.
        if (!vorlen.All(IsSeated) || !State.StartDungeon([.. vorlen.Select(ToMember)])) return false;

        foreach (var vorlan in vorlen) vorlan.seat.RemoveVorlan(destroy: true);
        LoadStage();
        InitializeDamage();
        // Drops time left over from an earlier run, so that the first tick waits its full
        // interval.
        _deltaTime = 0;
        DungeonEvent.TriggerStart();
        SaveLoadManager.Instance.SaveCore();
        AnalyticsUtils.LogDungeonStart(vorlen.Select(vorlan => vorlan.data.level));
        return true;
    }

    public bool ReturnDungeon()
    {
        if (!State.IsDungeonPlaying || !IsReturnAvailable()) return false;

        // Keeps hold of this run's totals and items past StopDungeon.
        var run = Run;
        DungeonCombatPower = new(0);
        foreach (var member in run.dungeonVorlen)
        {
            var vorlan = VorlanDataManager.Instance.InstantiateVorlan(member.vorlanId);
            // FindSeat queries the free seats anew for each member. Its First would throw on an
            // empty list, which is why the seats are counted above.
            FindSeat(member).PlaceVorlan(vorlan, member.ascendLevel, member.vorlanUniqueId, member.usedAscendite);
        }
        InventoryPersistenceManager.Instance.AddGold(run.gold);
        InventoryPersistenceManager.Instance.AddAscendite(run.ascendite);

        // The run ends before its relics are given, or one that strengthens the party would count its power again.
        State.StopDungeon();
        LoadStage();
        foreach (var item in run.dungeonItems) RelicPersistenceManager.Instance.AddRelic(Enum.Parse<RelicType>(item.relicId), item.count);

        DungeonEvent.TriggerEnd(run.gold, run.ascendite, run.dungeonItems);
        SaveLoadManager.Instance.SaveCore();
        AnalyticsUtils.LogDungeonEnd(run.gold, run.ascendite);
        return true;
    }

    /// <summary>
    /// The live seat and the saved record must agree on the vorlan.
    /// </summary>
    private static bool IsSeated(Vorlan vorlan) =>
        vorlan.seat.vorlan == vorlan && VorlanPersistenceManager.Instance.GetVorlan(vorlan.seat.id)?.vorlanId == vorlan.data.id;

    /// <summary>Its own seat, or else another on its home stage, or else any.</summary>
    private static VorlanSeat FindSeat(DungeonVorlanDataModel member) =>
        FreeSeats.OrderBy(seat => seat.stageId != member.stageId).ThenBy(seat => seat.id != member.seatId).First();

    private static DungeonVorlanDataModel ToMember(Vorlan vorlan) => new()
    {
        vorlanId = vorlan.data.id,
        stageId = vorlan.seat.stageId,
        seatId = vorlan.seat.id,
        ascendLevel = vorlan.AscendLevel,
        takenDamage = 0,
        vorlanUniqueId = vorlan.VorlanUniqueId,
        usedAscendite = vorlan.UsedAscendite,
    };
}
