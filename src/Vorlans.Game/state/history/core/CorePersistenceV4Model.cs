namespace Models.Persistence.Core;

public sealed record CorePersistenceV4Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV2Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV5Model>
{
    public const int Version = 4;

    public override int GetVersion() => Version;

    /// <summary>Adds the review reward and the used coupons.</summary>
    public CorePersistenceV5Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV5Model>(this);
        return next with { statistics = next.statistics with { usedCouponCodes = [] } };
    }
}
