namespace Models.Persistence.Core;

public sealed record CorePersistenceV8Model(
    Inventory.InventoryV2Model inventory, Statistics.StatisticsV5Model statistics, Vorlan.VorlanV2Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV2Model dungeon, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV9Model>
{
    public const int Version = 8;

    public override int GetVersion() => Version;

    /// <summary>Turns the amounts of ascendite into big integers.</summary>
    public CorePersistenceV9Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV9Model>(this);
        return next with
        {
            inventory = next.inventory with { ascendite = new BigInteger(inventory.ascendite).ToByteArray() },
            statistics = next.statistics with
            {
                totalAscendite = statistics.totalAscendite,
                usedAscendite = statistics.usedAscendite,
            },
            dungeon = next.dungeon with { ascendite = dungeon.ascendite },
        };
    }
}
