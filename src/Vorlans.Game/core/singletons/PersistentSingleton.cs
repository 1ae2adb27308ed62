using Managers;

namespace Tools;

/// <summary>
/// A singleton that outlives scene loads, until the soft restart. The first one created wins, and a later one destroys its
/// object, so each needs an object of its own.
/// </summary>
public abstract class PersistentSingleton<T> : Singleton<T> where T : PersistentSingleton<T>
{
    public bool destroyOnRestart { get; init; } = true;

    protected override void InitializeSingleton()
    {
        // An earlier component of the same tree may have asked for this one before its turn to be created.
        if (HasInstance && Current != this)
        {
            Object.Destroy();
            return;
        }

        Current = (T)this;
        Object.KeepAcrossScenes();
        if (destroyOnRestart)
            RestartManager.AddObject(Object);
    }
}
