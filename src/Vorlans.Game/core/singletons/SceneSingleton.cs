namespace Tools;

/// <summary>A singleton that lives and dies with its scene. The last one created wins.</summary>
public abstract class SceneSingleton<T> : Singleton<T> where T : SceneSingleton<T>
{
    protected override void InitializeSingleton() => Current = (T)this;
}
