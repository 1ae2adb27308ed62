/*
 * Moves a vorlan from a stage seat to a mine seat and back. Each method refuses with a warning
 * before touching anything, then takes the vorlan from one side, adds it to the other, saves, and
 * raises a seat event, on which MineManager counts the damage again.
 */
using Events;
using Managers.Data;
using Tools;
using Vorlen;

namespace Managers;

// Moves between the stages and the mine. Everything is checked before anything changes, so that no vorlan is ever lost.
public sealed partial class MineManager
{
    public static bool PlaceVorlan(string floorId, string seatId, Vorlan vorlan)
    {
        var home = vorlan.seat;
        // Its seat must still hold this very vorlan; otherwise the removal below would take out
        // another one.
        if (home.vorlan != vorlan) return Refuse("Trying to place mine vorlan, but not exists");
        if (!State.IsFloorAvailable(floorId)) return Refuse("Trying to place mine vorlan, but the floor is locked");
        if (State.GetVorlan(floorId, seatId) is not null) return Refuse("Trying to place mine vorlan, but already occupied");

        // The mine keeps a vorlan as saved data, so the figure on the stage is destroyed.
        home.RemoveVorlan(destroy: true);
        State.AddVorlan(
            vorlan.data.id, floorId, seatId, vorlan.AscendLevel, home.stageId, home.id, vorlan.VorlanUniqueId, vorlan.UsedAscendite);
        SaveLoadManager.Instance.SaveCore();
        MineEvent.TriggerSeatUpdate(floorId, seatId);
        return true;
    }

    public static bool ReturnVorlan(string floorId, string seatId, string stageId, string stageSeatId)
    {
        if (State.GetVorlan(floorId, seatId) is not { } miner) return Refuse("Trying to return mine vorlan, but not exists.");

        var seat = StageManager.Instance.AvailableStages.FirstOrDefault(stage => stage.Id == stageId)?.FindSeat(stageSeatId);
        // Refuses a taken seat as well as a null one, which an unknown or unavailable stage gives.
        if (seat is not { IsOccupied: false }) return Refuse("Mine vorlan return failed! No empty seat.");

        State.RemoveVorlan(floorId, seatId);
        var vorlan = VorlanDataManager.Instance.InstantiateVorlan(miner.vorlanId);
        seat.PlaceVorlan(vorlan, miner.ascendLevel, miner.vorlanUniqueId, miner.usedAscendite);
        MineEvent.TriggerSeatUpdate(floorId, seatId);
        SaveLoadManager.Instance.SaveCore();
        return true;
    }

    private static bool Refuse(string warning)
    {
        LogUtils.LogWarning(warning);
        return false;
    }
}
