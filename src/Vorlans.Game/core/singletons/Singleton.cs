namespace Tools;

/// <summary>A component reached through a static accessor. A destroyed instance counts as absent.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    private protected Singleton()
    {
    }

    /// <summary>The instance, found or made if there is none. Teardown asks <see cref="HasInstance"/> first.</summary>
    public static T Instance => TryGetInstance() ?? (Current = Scene.Find<T>() ?? AutoCreate());

    public static bool HasInstance => Current is { IsDestroyed: false };

    /// <summary>The latest instance, which may have been destroyed.</summary>
    public static T? Current { get; private protected set; }

    public static T? TryGetInstance() => HasInstance ? Current : null;

    /// <summary>An override calls this first and then does its own work.</summary>
    protected override void OnCreate() => InitializeSingleton();

    protected abstract void InitializeSingleton();

    // A new() constraint would shut out every singleton that has required members.
    private static T AutoCreate() =>
        Scene.Add(new SceneObject($"{typeof(T).Name}_AutoCreated")).Add(Activator.CreateInstance<T>());
}
