namespace Models.Persistence.Core.Dungeon;

public readonly record struct DungeonV4Model(
    int stage, BigInteger dealtDamage, BigInteger gold, BigInteger ascendite,
    DungeonV4Model.DungeonItemModel[] dungeonItems, DungeonV4Model.DungeonVorlanModel[] dungeonVorlen, long lastTime)
{
    public readonly record struct DungeonItemModel(string relicId, int count);

    public readonly record struct DungeonVorlanModel(
        string vorlanId, string stageId, string seatId, int ascendLevel, BigInteger takenDamage);
}
