using Tools;

namespace Models.Persistence.Core;

public sealed record CorePersistenceV9Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV6Model statistics, Vorlan.VorlanV2Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV3Model dungeon, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV10Model>
{
    public const int Version = 9;

    public override int GetVersion() => Version;

    /// <summary>Adds the owner: the guest of this device.</summary>
    public CorePersistenceV10Model Upgrade() =>
        Carry.Over<CorePersistenceV10Model>(this) with { deviceId = UserIdUtils.EncryptedDeviceId };
}
