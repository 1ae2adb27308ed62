namespace Engine;

/// <summary>Builds a fresh, wired tree that has not joined the scene, and returns the component on its root.</summary>
public delegate T Template<out T>() where T : Component;

public static class Template
{
    /// <summary>Builds a copy and brings it to life under a parent, or at the top level of the scene.</summary>
    public static T Instantiate<T>(this Template<T> template, SceneObject? parent = null) where T : Component
    {
        var copy = template();
        copy.Object.SetParent(parent ?? Scene.Root);
        return copy;
    }
}
