/*
 * Turns the callbacks of a component into words for a delegate, so that a test can compare their
 * order as text or act inside one of them.
 */
namespace Engine.Tests;

/// <summary>Tells each callback that it gets.</summary>
internal sealed class Probe(Action<string> tell) : Component
{
    /// <summary>
    /// Ignores the words but still receives the callbacks, for tests that need only an owner or a
    /// load.
    /// </summary>
    public Probe() : this(_ => { })
    {
    }

    protected override void OnCreate() => tell("create");

    protected override void OnEnabled() => tell("enable");

    protected override void OnStart() => tell("start");

    protected override void OnUpdate() => tell("update");

    protected override void OnDisabled() => tell("disable");

    protected override void OnDestroy() => tell("destroy");

    protected override void OnPause(bool isPaused) => tell(isPaused ? "pause" : "resume");

    protected override void OnQuit() => tell("quit");
}
