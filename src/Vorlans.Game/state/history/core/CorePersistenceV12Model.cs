using Tools;

namespace Models.Persistence.Core;

public sealed record CorePersistenceV12Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV6Model statistics, Vorlan.VorlanV3Model vorlan,
    Stage.StageV2Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV2Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV5Model dungeon, Mine.MineV2Model mine,
    long time, string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV13Model>
{
    public const int Version = 12;

    public override int GetVersion() => Version;

    /// <summary>Repairs the ascension levels that this version let grow past their caps.</summary>
    public CorePersistenceV13Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV13Model>(this);
        return next with
        {
            vorlan = new(next.vorlan.vorlanItems.Each(v =>
                v with { ascendLevel = Cap(v.vorlanId, v.ascendLevel, "vorlan") })),
            dungeon = next.dungeon with
            {
                dungeonVorlen = next.dungeon.dungeonVorlen.Each(v =>
                    v with { ascendLevel = Cap(v.vorlanId, v.ascendLevel, "dungeon vorlan") }),
            },
            mine = next.mine with
            {
                floors = next.mine.floors.Each(floor => floor with
                {
                    mineVorlen = floor.mineVorlen.Each(v =>
                        v with { ascendLevel = Cap(v.vorlanId, v.ascendLevel, "mine vorlan") }),
                }),
            },
        };
    }

    private static int Cap(string vorlanId, int ascendLevel, string place)
    {
        var cap = vorlanId switch
        {
            "vorlan66" => 7,
            "vorlan67" => 6,
            "vorlan68" => 4,
            "vorlan69" => 3,
            "vorlan70" => 2,
            _ => int.MaxValue,
        };
        if (ascendLevel > cap) LogUtils.LogWarning($"v12 bug {place}: {vorlanId} - {ascendLevel} - {cap}");
        return Math.Min(ascendLevel, cap);
    }
}
