using Managers;
using Managers.Data;
using Managers.Persistence;
using UI;
using static Scenes.SceneParts;

namespace Scenes;

/// <summary>The scene that the program and every soft restart begin with.</summary>
public static class StartupScene
{
    /// <summary>The managers are created in this order, and a soft restart destroys them in the reverse.</summary>
    public static SceneObject Build() => new SceneObject(RestartManager.InitializeSceneName).Holding(
        Manager(new RestartManager()),
        Manager(new LanguageManager()),
        Manager(new VorlanDataManager()),
        Manager(new VorlanTypeDataManager()),
        Manager(new StageDataManager()),
        Manager(new RelicDataManager()),
        Manager(new AchievementDataManager()),
        Manager(new DailyQuestDataManager()),
        Manager(new DungeonDataManager()),
        Manager(new GuildDataManager()),
        Manager(new SacrificeDataManager()),
        Manager(new TimeManager()),
        Manager(new AuthManager()),
        Manager(new UserInfoManager()),
        Manager(new AdsManager()),
        Manager(new InventoryPersistenceManager()),
        Manager(new StatisticsPersistenceManager()),
        Manager(new VorlanPersistenceManager()),
        Manager(new StagePersistenceManager()),
        Manager(new UpgradePersistenceManager()),
        Manager(new AchievementPersistenceManager()),
        Manager(new TutorialPersistenceManager()),
        Manager(new RelicPersistenceManager()),
        Manager(new DungeonPersistenceManager()),
        Manager(new MinePersistenceManager()),
        Manager(new TransactionManager()),
        Manager(new SaveLoadManager()),
        Manager(new GuildManager()),
        StartupLayout.Build(MainScene.Name),
        Manager(new SceneAhead { sceneName = MainScene.Name }));
}
