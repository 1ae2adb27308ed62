namespace Models.Persistence.Core;

public sealed record CorePersistenceV6Model(
    Inventory.InventoryV1Model inventory, Statistics.StatisticsV3Model statistics, Vorlan.VorlanV1Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV1Model dungeon, long time)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV7Model>
{
    public const int Version = 6;

    public override int GetVersion() => Version;

    /// <summary>Adds dungeon clears and the used gifts.</summary>
    public CorePersistenceV7Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV7Model>(this);
        return next with { statistics = next.statistics with { dungeonClearCount = new int[100], usedGiftIds = [] } };
    }
}
