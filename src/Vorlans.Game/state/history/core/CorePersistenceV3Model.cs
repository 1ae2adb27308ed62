namespace Models.Persistence.Core;

public sealed record CorePersistenceV3Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV1Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV1Model achievement,
    Tutorial.TutorialV1Model tutorial, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV4Model>
{
    public const int Version = 3;

    public override int GetVersion() => Version;

    /// <summary>Adds the count of ads and the repetitions of achievements, all 0.</summary>
    public CorePersistenceV4Model Upgrade() => Carry.Over<CorePersistenceV4Model>(this);
}
