namespace Models.Persistence.Core.Dungeon;

public readonly record struct DungeonV2Model(
    int stage, BigInteger dealtDamage, BigInteger gold, long ascendite, DungeonV2Model.DungeonItemModel[] dungeonItems,
    DungeonV2Model.DungeonVorlanModel[] dungeonVorlen, long lastTime)
{
    public readonly record struct DungeonItemModel(string relicId, int count);

    public readonly record struct DungeonVorlanModel(string vorlanId, string stageId, string seatId, int ascendLevel);
}
