namespace Models.Persistence.Core;

public sealed record CorePersistenceV1Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV1Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV1Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV1Model achievement, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV2Model>
{
    public const int Version = 1;

    public override int GetVersion() => Version;

    /// <summary>Adds the tutorials.</summary>
    public CorePersistenceV2Model Upgrade() =>
        Carry.Over<CorePersistenceV2Model>(this) with { tutorial = new([], "") };
}
