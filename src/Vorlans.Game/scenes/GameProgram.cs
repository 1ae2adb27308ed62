using Content;
using Enums;
using Events;
using Managers;
using Network;
using Persistence;
using Persistence.Files;
using Platform;
using Tools;

namespace Scenes;

/// <summary>The game from start to stop, for the window and the tests alike. The host steps the frames in between.</summary>
public static class GameProgram
{
    private static readonly Stack<IDisposable> Opened = new();

    private static string Version => typeof(GameProgram).Assembly.GetName().Version!.ToString(3);

    /// <summary>Sets the game up; the first frame loads the start-up scene.</summary>
    public static void Start(GameSettings settings, IHost host)
    {
        SetUp(settings, host);
        Scene.Load(RestartManager.InitializeSceneName);
    }

    /// <summary>Readies the services, the engine and the scenes, and loads nothing.</summary>
    public static void SetUp(GameSettings settings, IHost host)
    {
        GameContent.EnsureLoaded();
        Directory.CreateDirectory(settings.DataFolder);

        Services.Settings = settings;
        Services.Analytics = Open(new FileAnalytics(settings.DataFolder));
        Services.CrashReporter = Open(new FileCrashReporter(settings.DataFolder));
        Open(new EngineLogRelay(settings.DataFolder));
        Services.Backend = Open(new BackendConnection(settings.BackendUrl));
        Services.Ads = new LocalAdNetwork();
        Services.Store = new LocalStore();
        Services.Notifications = new LocalNotifications();
        Services.Review = new LocalReview();
        Services.Auth = new LocalAuthService(settings.DataFolder, Services.Backend);
        Services.GoogleSignIn = new LocalSignInProvider(SignInProvider.Google, Services.Backend);
        Services.AppleSignIn = new LocalSignInProvider(SignInProvider.Apple, Services.Backend);

        App.Start(host, settings.DataFolder, Version);
        Texts.Load(Path.Combine(AppContext.BaseDirectory, "content", "text"));
        Texts.Locale = host.SystemLanguage;
        Screen.Background = Art.Palette.Ink;

        Scene.Register(RestartManager.InitializeSceneName, StartupScene.Build);
        Scene.Register(MainScene.Name, MainScene.Build);
    }

    /// <summary>Quits the game and leaves the process as it was before the start.</summary>
    /// <returns>What the player must still be told, with its title, now that no frame is left to show it in.</returns>
    public static (string Title, string Text)? Stop()
    {
        App.Stop();
        var lastWords = SaveLoadManager.FailureOnClosing;
        ResetStaticState();
        while (Opened.TryPop(out var service))
            service.Dispose();
        return lastWords;
    }

    /// <summary>Everything static that the game changes belongs here. Singletons go with their objects and need no line.</summary>
    private static void ResetStaticState()
    {
        EventManager.Reset();
        DialogEvent.Reset();
        DungeonEvent.Reset();
        RestartManager.Reset();
        SettingsManager.Reset();
        GUIManager.Reset();
        SaveFileStore.Reset();
        PersistenceManager.Reset();
        SaveLoadManager.Reset();
        RequestManager.Reset();
        TimeManager.Reset();
        GameInitializer.Reset();
        UserIdUtils.Reset();
        AnalyticsUtils.Reset();
        StoreReviewUtils.Reset();
        LocalSignInProvider.Prompt = null;
        Texts.Locale = Texts.Locales[0];
    }

    private static T Open<T>(T service) where T : IDisposable
    {
        Opened.Push(service);
        return service;
    }
}
