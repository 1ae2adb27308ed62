namespace Models.Persistence.Core;

public sealed record CorePersistenceV13Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV6Model statistics, Vorlan.VorlanV3Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV5Model dungeon, Mine.MineV2Model mine,
    long time, string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV14Model>
{
    public const int Version = 13;

    public override int GetVersion() => Version;

    /// <summary>Adds sacrifice to the stages.</summary>
    public CorePersistenceV14Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV14Model>(this);
        var stages = next.stage.stageItems.Each(item =>
            item with { soulGauge = [0], sacrificeEffectType = "CurrentStageDamage" });
        return next with { stage = next.stage with { stageItems = stages } };
    }
}
