using Tools;

namespace Managers;

/// <summary>The soft restart, which rebuilds the whole game as a cold start would. Static state is left as it is.</summary>
public sealed class RestartManager : PersistentSingleton<RestartManager>
{
    public const string InitializeSceneName = "Initialize Scene";

    private static readonly Stack<SceneObject> TargetPersistenceObjects = new();

    public static void AddObject(SceneObject item) => TargetPersistenceObjects.Push(item);

    /// <summary>Destroys the persistent singletons at once, newest first, and loads the start-up scene.</summary>
    public static void Restart()
    {
        while (TargetPersistenceObjects.TryPop(out var item))
            item.DestroyNow();
        Scene.Load(InitializeSceneName);
    }

    internal static void Reset() => TargetPersistenceObjects.Clear();
}
