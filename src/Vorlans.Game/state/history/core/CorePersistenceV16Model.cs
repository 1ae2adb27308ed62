using Exceptions;
using Managers.Data;
using Tools;

namespace Models.Persistence.Core;

public sealed record CorePersistenceV16Model(
    Inventory.InventoryV3Model inventory, Statistics.StatisticsV7Model statistics, Vorlan.VorlanV3Model vorlan,
    Stage.StageV3Model stage, Upgrade.UpgradeV1Model upgrade, Achievement.AchievementV3Model achievement,
    Tutorial.TutorialV1Model tutorial, Relic.RelicV1Model relic, Dungeon.DungeonV5Model dungeon, Mine.MineV2Model mine,
    long time, string? deviceId, string? userId, bool firstLink)
    : AbstractCorePersistenceModel, IPersistenceCoreUpgradable<CorePersistenceV17Model>
{
    public const int Version = 16;

    public override int GetVersion() => Version;

    /// <summary>Works out from the ascension prices what has been spent on each vorlan.</summary>
    public CorePersistenceV17Model Upgrade()
    {
        var next = Carry.Over<CorePersistenceV17Model>(this);
        return next with
        {
            vorlan = new(next.vorlan.vorlanItems.Each(v => v with { usedAscendite = Spent(v.vorlanId, v.ascendLevel) })),
            dungeon = next.dungeon with
            {
                dungeonVorlen = next.dungeon.dungeonVorlen.Each(v =>
                    v with { usedAscendite = Spent(v.vorlanId, v.ascendLevel) }),
            },
            mine = next.mine with
            {
                floors = next.mine.floors.Each(floor => floor with
                {
                    mineVorlen = floor.mineVorlen.Each(v => v with { usedAscendite = Spent(v.vorlanId, v.ascendLevel) }),
                }),
            },
        };
    }

    private static byte[] Spent(string vorlanId, int ascendLevel)
    {
        var kind = VorlanDataManager.Instance.FindVorlan(vorlanId)
            ?? throw new PersistenceLoadException($"Unknown vorlan: {vorlanId}");
        return kind.ascendPrices.Take(ascendLevel).Sum(price => price.Number).ToByteArray();
    }
}
