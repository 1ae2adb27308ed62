namespace Models.Persistence.Core;

public sealed record CorePersistenceV5Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV3Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV6Model>
{
    public const int Version = 5;

    public override int GetVersion() => Version;

    /// <summary>Adds relics and the dungeon.</summary>
    public CorePersistenceV6Model Upgrade() =>
        Carry.Over<CorePersistenceV6Model>(this) with
        {
            relic = new([]),
            dungeon = new() { dungeonItems = [], dungeonVorlen = [] },
        };
}
