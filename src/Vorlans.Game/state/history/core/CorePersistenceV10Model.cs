namespace Models.Persistence.Core;

public sealed record CorePersistenceV10Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV6Model statistics, Vorlan.VorlanV2Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV3Model dungeon, long time,
    string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV11Model>
{
    public const int Version = 10;

    public override int GetVersion() => Version;

    /// <summary>Adds the mine, and scales the ascendite held to the amounts that the mine yields.</summary>
    public CorePersistenceV11Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV11Model>(this);
        return next with
        {
            inventory = inventory with { ascendite = (new BigInteger(inventory.ascendite) * AscenditeFactor()).ToByteArray() },
            mine = new([new("floor1-1", [], 0)], 0),
        };
    }

    private int AscenditeFactor() => statistics.maxVorlanLevel switch
    {
        <= 20 => 39,
        <= 25 => 299,
        <= 30 => 2499,
        <= 35 => 22999,
        <= 40 => 234232,
        <= 45 => 2607437,
        _ => 31527859,
    };
}
