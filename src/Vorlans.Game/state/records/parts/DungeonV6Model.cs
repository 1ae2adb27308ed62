/*
 * Stores the dungeon part of the save: the stage and amounts of a run, with its relics and vorlen
 * in arrays.
 */
namespace Models.Persistence.Core.Dungeon;

/// <param name="stage">0 when no run is on.</param>
public readonly record struct DungeonV6Model(
    int stage,
    BigInteger dealtDamage,
    BigInteger gold,
    BigInteger ascendite,
    DungeonV6Model.DungeonItemModel[] dungeonItems,
    DungeonV6Model.DungeonVorlanModel[] dungeonVorlen,
    long lastTime)
{
    /// <summary>
    /// Creation without arguments zeroes every field, so the arrays are set here or they would be
    /// null.
    /// </summary>
    public static DungeonV6Model defaultValue => new() { dungeonItems = [], dungeonVorlen = [] };

    public readonly record struct DungeonItemModel(string relicId, int count);

    public readonly record struct DungeonVorlanModel(
        string vorlanId,
        string stageId,
        string seatId,
        int ascendLevel,
        BigInteger takenDamage,
        string? vorlanUniqueId,
        byte[] usedAscendite);
}
