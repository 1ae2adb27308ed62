namespace Scenes;

internal static class SceneParts
{
    /// <summary>A manager on an object of its own, named after it.</summary>
    public static SceneObject Manager(Component manager) => new SceneObject(manager.GetType().Name).With(manager);
}
