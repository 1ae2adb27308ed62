using Tools;

namespace Models.Persistence.Core;

public sealed record CorePersistenceV11Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV6Model statistics, Vorlan.VorlanV2Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV4Model dungeon, Mine.MineV1Model mine,
    long time, string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV12Model>
{
    public const int Version = 11;

    public override int GetVersion() => Version;

    /// <summary>Gives every vorlan an identifier of its own.</summary>
    public CorePersistenceV12Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV12Model>(this);
        return next with
        {
            vorlan = new(next.vorlan.vorlanItems.Each(v => v with { vorlanUniqueId = NewId() })),
            dungeon = next.dungeon with
            {
                dungeonVorlen = next.dungeon.dungeonVorlen.Each(v => v with { vorlanUniqueId = NewId() }),
            },
            mine = next.mine with
            {
                floors = next.mine.floors.Each(floor => floor with
                {
                    mineVorlen = floor.mineVorlen.Each(v => v with { vorlanUniqueId = NewId() }),
                }),
            },
        };
    }

    private static string NewId() => Utils.GenerateVorlanUniqueId();
}
