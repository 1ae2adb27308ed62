using Managers;

namespace Models.Persistence.Core;

public sealed record CorePersistenceV14Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV6Model statistics, Vorlan.VorlanV3Model vorlan,
    Stage.StageV3Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV5Model dungeon, Mine.MineV2Model mine,
    long time, string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV15Model>
{
    public const int Version = 14;

    public override int GetVersion() => Version;

    /// <summary>Adds the count of sacrifices, and ends the burning cooldown.</summary>
    public CorePersistenceV15Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV15Model>(this);
        return next with
        {
            statistics = next.statistics with { sacrificeCount = new int[100] },
            stage = stage with { burningCooldown = 0, burningCooldownTime = TimeManager.Time },
        };
    }
}
