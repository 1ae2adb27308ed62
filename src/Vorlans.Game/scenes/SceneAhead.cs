namespace Scenes;

/// <summary>
/// Builds the scene that comes next on the first frame, after the requests that the scene in play waits on have gone out,
/// so that loading it later has only to bring it to life.
/// </summary>
internal sealed class SceneAhead : Component
{
    public required string sceneName { get; init; }

    protected override void OnStart() => Scene.Prepare(sceneName);
}
