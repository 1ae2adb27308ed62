using Models.Persistence.Core.Achievement;
using Models.Persistence.Core.Dungeon;
using Models.Persistence.Core.Inventory;
using Models.Persistence.Core.Mine;
using Models.Persistence.Core.Relic;
using Models.Persistence.Core.Stage;
using Models.Persistence.Core.Statistics;
using Models.Persistence.Core.Tutorial;
using Models.Persistence.Core.Upgrade;
using Models.Persistence.Core.Vorlan;

namespace Models.Persistence.Core;

/// <summary>The current save: one part for each state manager, then when it was made and whose it is.</summary>
/// <param name="time">Server time in seconds.</param>
/// <param name="deviceId">The owning guest's encrypted device identifier; null once linked to an account.</param>
/// <param name="userId">The owning account; null for a guest.</param>
/// <param name="firstLink">The save began as a guest's and was linked to its account.</param>
public sealed record CorePersistenceV17Model(
    InventoryV3Model inventory,
    StatisticsV7Model statistics,
    VorlanV4Model vorlan,
    StageV3Model stage,
    UpgradeV1Model upgrade,
    AchievementV3Model achievement,
    TutorialV1Model tutorial,
    RelicV1Model relic,
    DungeonV6Model dungeon,
    MineV3Model mine,
    long time,
    string? deviceId,
    string? userId,
    bool firstLink) : AbstractCorePersistenceModel
{
    public const int Version = 17;

    /// <summary>A new game. Each default is built afresh, because the state managers take its arrays over.</summary>
    public CorePersistenceV17Model(long time, string? deviceId) : this(
        InventoryV3Model.defaultValue,
        StatisticsV7Model.defaultValue,
        VorlanV4Model.defaultValue,
        StageV3Model.DefaultAt(time),
        UpgradeV1Model.defaultValue,
        AchievementV3Model.defaultValue,
        TutorialV1Model.defaultValue,
        RelicV1Model.defaultValue,
        DungeonV6Model.defaultValue,
        MineV3Model.defaultValue,
        time, deviceId, userId: null, firstLink: false)
    {
    }

    public override int GetVersion() => Version;
}
