namespace Models.Persistence.Core.Dungeon;

public readonly record struct DungeonV1Model(
    int stage, BigInteger dealtDamage, BigInteger gold, DungeonV1Model.DungeonItemModel[] dungeonItems,
    DungeonV1Model.DungeonVorlanModel[] dungeonVorlen, long lastTime)
{
    public readonly record struct DungeonItemModel(string relicId, int count);

    public readonly record struct DungeonVorlanModel(string vorlanId, string stageId, string seatId);
}
