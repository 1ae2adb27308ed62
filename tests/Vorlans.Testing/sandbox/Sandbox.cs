using Managers;
using Platform;
using Scenes;

namespace Testing;

/// <summary>The game set up with an empty scene and no server, for tests of single managers, components and screens.</summary>
public sealed class Sandbox : HeadlessGame
{
    public const double FrameTime = 1 / 60.0;

    // Nothing listens here, so every request fails at once.
    private const string NoBackend = "http://127.0.0.1:1";

    /// <param name="configure">Changes the shipped settings, for instance to name a backend.</param>
    /// <param name="language">The system's language.</param>
    public Sandbox(Func<GameSettings, GameSettings>? configure = null, string language = "en")
        : base(shipped => (configure ?? (same => same))(shipped with { BackendUrl = NoBackend }), language, seed: 1) => Relaunch();

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => Scene.Add(new SceneObject(typeof(T).Name)).Add(component);

    /// <summary>Quits and sets up again on the same data folder, as a second run of the program would.</summary>
    public void Relaunch()
    {
        Boot(GameProgram.SetUp);
        Scene.Register(RestartManager.InitializeSceneName, () => new SceneObject("Empty"));
    }

    /// <summary>Leaves other threads time to bring the awaited thing about.</summary>
    protected override void WhileWaiting() => Thread.Sleep(1);
}
