namespace Models.Persistence.Core.Dungeon;

public readonly record struct DungeonV3Model(
    int stage, BigInteger dealtDamage, BigInteger gold, BigInteger ascendite,
    DungeonV3Model.DungeonItemModel[] dungeonItems, DungeonV3Model.DungeonVorlanModel[] dungeonVorlen, long lastTime)
{
    public readonly record struct DungeonItemModel(string relicId, int count);

    public readonly record struct DungeonVorlanModel(string vorlanId, string stageId, string seatId, int ascendLevel);
}
