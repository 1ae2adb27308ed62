namespace Models.Persistence.Core;

public sealed record CorePersistenceV7Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV4Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV1Model dungeon, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV8Model>
{
    public const int Version = 7;

    public override int GetVersion() => Version;

    /// <summary>Adds ascendite, its statistics and the ascension levels, all 0.</summary>
    public CorePersistenceV8Model Upgrade() => Carry.Over<CorePersistenceV8Model>(this);
}
