/*
 * Stores the mine as nested records: floors, each with its seated vorlen and the damage dealt.
 */
namespace Models.Persistence.Core.Mine;

public readonly record struct MineV3Model(MineV3Model.MineFloorModel[] floors, long lastTime)
{
    /// <summary>
    /// A new game already has one floor, without vorlen or damage, rather than an empty array.
    /// </summary>
    public static MineV3Model defaultValue => new([new MineFloorModel("floor1-1", [], 0)], 0);

    public readonly record struct MineFloorModel(
        string floorId, MineFloorModel.MineVorlanModel[] mineVorlen, BigInteger dealtDamage)
    {
        public readonly record struct MineVorlanModel(
            string vorlanId,
            string seatId,
            int ascendLevel,
            string stageId,
            string stageSeatId,
            string? vorlanUniqueId,
            byte[] usedAscendite);
    }
}
