namespace Models.Persistence.Core;

public sealed record CorePersistenceV15Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV7Model statistics, Vorlan.VorlanV3Model vorlan,
    Stage.StageV3Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV5Model dungeon, Mine.MineV2Model mine,
    long time, string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV16Model>
{
    public const int Version = 15;

    public override int GetVersion() => Version;

    /// <summary>Adds the daily quest, with none given yet.</summary>
    public CorePersistenceV16Model Upgrade() => Carry.Over<CorePersistenceV16Model>(this);
}
