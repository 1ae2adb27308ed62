/*
 * Nests the mine as floors, each with its damage and vorlen. A vorlan keeps its mine seat and a
 * stage seat.
 */
namespace Models.Persistence.Core.Mine;

public readonly record struct MineV2Model(MineV2Model.MineFloorModel[] floors, long lastTime)
{
    public readonly record struct MineFloorModel(
        string floorId, MineFloorModel.MineVorlanModel[] mineVorlen, BigInteger dealtDamage)
    {
        public readonly record struct MineVorlanModel(
            string vorlanId, string seatId, int ascendLevel, string stageId, string stageSeatId, string? vorlanUniqueId);
    }
}
