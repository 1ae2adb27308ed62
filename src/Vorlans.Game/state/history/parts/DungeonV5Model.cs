/*
 * A saved dungeon run with its loot, party and last time. Record equality compares the two arrays
 * by reference, so equal runs loaded separately count as different.
 */
namespace Models.Persistence.Core.Dungeon;

public readonly record struct DungeonV5Model(
    int stage, BigInteger dealtDamage, BigInteger gold, BigInteger ascendite,
    DungeonV5Model.DungeonItemModel[] dungeonItems, DungeonV5Model.DungeonVorlanModel[] dungeonVorlen, long lastTime)
{
    public readonly record struct DungeonItemModel(string relicId, int count);

    public readonly record struct DungeonVorlanModel(
        string vorlanId, string stageId, string seatId, int ascendLevel, BigInteger takenDamage, string? vorlanUniqueId);
}
