/*
 * Runs the dungeon and the mine beside the battle, both fed with spare vorlans from FindSpare. Who
 * is sent, replaced or recalled depends on the distance to the highest level, so the choices shift
 * as the player advances. At a highest level of 20, a spare has level 17 or 16, a new miner is
 * wanted once none has level 16 or more, and miners below 12 are recalled.
 */
using Content;
using Events;
using Managers;
using Managers.Data;
using Managers.Persistence;
using Vorlen;
using static Benchmarks.Pacing.Board;

namespace Benchmarks.Pacing;

/// <summary>The dungeon and the mine. Each chore does one thing if it is worth doing, and says whether it did.</summary>
public sealed class SideModeChores(Hands hands, Journal journal)
{
    public const int DungeonStage = 3;
    public const int MineStage = 4;

    /// <summary>Levels below the highest at which a vorlan is sent, needs a successor, and leaves the mine.</summary>
    private const int SpareGap = 3, OutgrownGap = 4, WornGap = 8;

    private static readonly TimeSpan ShortestRun = TimeSpan.FromMinutes(5);

    /// <summary>
    /// Set by SendParty and read by ReturnParty, which measures the length of the run from it.
    /// </summary>
    private TimeSpan _runStart;

    private static MinePersistenceManager Mine => MinePersistenceManager.Instance;

    private static bool IsRunning => DungeonPersistenceManager.Instance.IsDungeonPlaying;

    /// <summary>
    /// Evaluated anew at each use, so it reflects the mine as it is at that moment.
    /// </summary>
    private static IEnumerable<(string FloorId, string SeatId, int Level)> Miners =>
        from floor in Mine.Floors.Values
        from miner in floor.mineVorlen
        select (floor.floorId, miner.seatId, VorlanDataManager.Instance.GetVorlan(miner.vorlanId).level);

    public bool ReturnParty()
    {
        // The party stays out for at least five minutes, even if the game would let it return
        // sooner.
        if (!IsRunning || journal.Now - _runStart < ShortestRun || !DungeonManager.IsReturnAvailable()) return false;
        hands.Do(2 * Hands.Errand, () => DungeonManager.Instance.ReturnDungeon(), Income.Dungeon);
        return true;
    }

    public bool UnlockFloor()
    {
        var floor = GameContent.Current.MineFloors.FirstOrDefault(floor => !Mine.IsFloorAvailable(floor.floorId));
        if (!IsOpen(MineStage) || floor is null || !IsWorthBuying(floor.unlockPrice, offers: 3)) return false;
        hands.Do(Hands.Errand, () =>
        {
            // The event comes last, so its listeners are told only after the gold is taken and the
            // floor unlocked.
            Inventory.RemoveGold(floor.unlockPrice.Number);
            Mine.UnlockFloor(floor.floorId);
            MineEvent.TriggerUnlock(floor.floorId);
        });
        return true;
    }

    public bool RecallMiner()
    {
        // If no miner is worn, the default tuple has a null floor id and the pattern fails. An
        // empty seat on the current stage is needed as well, since the miner comes back to it.
        if (Miners.FirstOrDefault(miner => miner.Level < HighestLevel - WornGap) is not ({ } floorId, var seatId, _)
            || StageManager.Instance.CurrentStage.GetEmptySeat() is not { } seat) return false;
        hands.Do(Hands.Errand, () => MineManager.ReturnVorlan(floorId, seatId, seat.stageId, seat.id));
        return true;
    }

    public bool SendMiner()
    {
        if (!IsOpen(MineStage) || Miners.Any(miner => miner.Level >= HighestLevel - OutgrownGap)) return false;
        // Takes the last available floor in content order, and throws if there is none.
        var floor = GameContent.Current.MineFloors.Last(floor => Mine.IsFloorAvailable(floor.floorId));
        var seatId = floor.seatIds.FirstOrDefault(seatId => Mine.GetVorlan(floor.floorId, seatId) is null);
        // The seat is checked before FindSpare is called, because that call may spend gold on a
        // vorlan.
        if (seatId is null || FindSpare() is not { } spare) return false;
        hands.Do(2 * Hands.Errand, () => MineManager.PlaceVorlan(floor.floorId, seatId, spare));
        return true;
    }

    public bool SendParty()
    {
        // FindSpare stands last for the same reason: nothing may be bought while the dungeon is
        // closed or a party is out.
        if (!IsOpen(DungeonStage) || IsRunning || FindSpare() is not { } spare) return false;
        hands.Do(2 * Hands.Errand, () => DungeonManager.Instance.StartDungeon([spare]));
        // Taken after the errand, so the seconds spent on sending do not count towards the run.
        _runStart = journal.Now;
        return true;
    }

    private static bool IsOpen(int stage) => StageManager.Instance.IsAvailableStage(stage);

    /// <summary>A vorlan that is too weak to be missed and strong enough to be of use. It is bought if there is none.</summary>
    private Vorlan? FindSpare()
    {
        // The strongest fighter is skipped and stays in battle. Of the rest, the strongest one
        // that is three or four levels below the highest is taken.
        var spare = Fighters.Skip(1).FirstOrDefault(vorlan => HighestLevel - vorlan.data.level is >= SpareGap and <= OutgrownGap);
        return spare ?? hands.Buy(Kind(HighestLevel - SpareGap), StageManager.Instance.CurrentStage);
    }
}
