/*
 * Routes the parts of a core record between the record and the state managers, using one static
 * table keyed by each part's model type. Managers must register before the first load or save,
 * since both throw while the table is incomplete. A load hands each part to its manager's OnLoad;
 * a save gathers a new record from their OnSave results.
 */
using Exceptions;
using Models.Persistence.Core;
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

namespace Persistence;

/// <summary>Deals a loaded record out to the state managers, and collects a new one from them.</summary>
public static class PersistenceManager
{
    /// <summary>
    /// Must equal the number of parts loaded and saved below; a new part needs all three changed.
    /// </summary>
    private const int CorePartCount = 10;

    private static readonly Dictionary<Type, IBasePersistenceManager> ManagersByPart = [];

    /// <summary>
    /// Registering the same part type again replaces the earlier manager, so the count does not
    /// grow.
    /// </summary>
    public static void Register<T>(IPersistenceManager<T> manager) => ManagersByPart[typeof(T)] = manager;

    public static bool CheckCoreManagers() => ManagersByPart.Count == CorePartCount;

    public static void OnLoad(CorePersistenceV17Model core)
    {
        // Checked before the first part is dealt out, so a missing manager cannot leave the game
        // half loaded.
        if (!CheckCoreManagers()) throw new PersistenceLoadException("Managers are not registered completely.");

        Load(core.inventory);
        Load(core.statistics);
        Load(core.vorlan);
        Load(core.stage);
        Load(core.upgrade);
        Load(core.achievement);
        Load(core.tutorial);
        Load(core.relic);
        Load(core.dungeon);
        Load(core.mine);
    }

    public static CorePersistenceV17Model OnSaveCore(long time, string? deviceId, string? userId, bool firstLink)
    {
        if (!CheckCoreManagers()) throw new PersistenceSaveException("Core managers are not registered completely.");

        return new CorePersistenceV17Model(
            Save<InventoryV3Model>(),
            Save<StatisticsV7Model>(),
            Save<VorlanV4Model>(),
            Save<StageV3Model>(),
            Save<UpgradeV1Model>(),
            Save<AchievementV3Model>(),
            Save<TutorialV1Model>(),
            Save<RelicV1Model>(),
            Save<DungeonV6Model>(),
            Save<MineV3Model>(),
            time, deviceId, userId, firstLink);
    }

    internal static void Reset() => ManagersByPart.Clear();

    /// <summary>
    /// T is inferred from the record's field, so a manager must be registered under exactly that
    /// model version.
    /// </summary>
    private static void Load<T>(T part) => ManagerOf<T>().OnLoad(part);

    private static T Save<T>() => ManagerOf<T>().OnSave();

    /// <summary>
    /// The cast holds because Register files a manager only under its own T.
    /// </summary>
    private static IPersistenceManager<T> ManagerOf<T>() => (IPersistenceManager<T>)ManagersByPart[typeof(T)];
}
