using Managers;

namespace Models.Persistence.Core;

public sealed record CorePersistenceV2Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV1Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV1Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV1Model achievement,
    Tutorial.TutorialV1Model tutorial, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV3Model>
{
    public const int Version = 2;

    public override int GetVersion() => Version;

    /// <summary>Adds the burning cooldown, which starts out over.</summary>
    public CorePersistenceV3Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV3Model>(this);
        return next with { stage = next.stage with { burningCooldownTime = TimeManager.Time } };
    }
}
