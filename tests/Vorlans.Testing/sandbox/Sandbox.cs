using System.Collections.Concurrent;
using Managers;
using Platform;
using Scenes;

namespace Testing;

/// <summary>
/// The game set up in a temporary folder with seeded chance and an empty scene, for tests of single managers and components.
/// An exception that escapes a callback or a routine fails the test unless it is expected.
/// </summary>
public sealed class Sandbox : IDisposable
{
    public const double FrameTime = 1 / 60.0;

    // Nothing listens here, so every request fails at once.
    private const string NoBackend = "http://127.0.0.1:1";

    /// <param name="configure">Changes the shipped settings, for instance to name a backend.</param>
    /// <param name="language">The system's language.</param>
    public Sandbox(Func<GameSettings, GameSettings>? configure = null, string language = "en")
    {
        var shipped = ShippedSettings.In(DataFolder) with { BackendUrl = NoBackend };
        Settings = configure?.Invoke(shipped) ?? shipped;
        Host = new FakeHost { SystemLanguage = language };
        Chance.Source = new Random(1);
        Log.Written += Record;
        Log.ExceptionEscaped += Escaped.Add;
        SetUp();
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("vorlans-").FullName;

    public GameSettings Settings { get; }

    public FakeHost Host { get; }

    public RecordingAnalytics Analytics { get; } = new();

    /// <summary>The engine log so far, written like "[Warning] text".</summary>
    public ConcurrentQueue<string> Logged { get; } = new();

    public List<Exception> Escaped { get; } = [];

    /// <summary>Leaves <see cref="Escaped"/> for the test to judge.</summary>
    public bool ExpectsExceptions { get; set; }

    /// <summary>Brings a component to life on an object of its own.</summary>
    public T Add<T>(T component) where T : Component => Scene.Add(new SceneObject(typeof(T).Name)).Add(component);

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
            App.Step(FrameTime);
        ThrowEscaped();
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until something has happened, leaving other threads time to bring it about.</summary>
    public void StepUntil(Func<bool> isDone)
    {
        var giveUpAt = DateTime.UtcNow.AddSeconds(20);
        while (!isDone())
        {
            if (DateTime.UtcNow > giveUpAt)
                throw new TimeoutException($"It never happened. The log:\n{string.Join('\n', Logged)}");
            Thread.Sleep(1);
            Step();
        }
    }

    /// <summary>Quits and sets up again on the same data folder, as a second run of the program would.</summary>
    public void Relaunch()
    {
        GameProgram.Stop();
        SetUp();
    }

    public void Dispose()
    {
        GameProgram.Stop();
        Log.Written -= Record;
        Log.ExceptionEscaped -= Escaped.Add;
        Directory.Delete(DataFolder, recursive: true);
        ThrowEscaped();
    }

    private void SetUp()
    {
        GameProgram.SetUp(Settings, Host);
        Services.Analytics = Analytics;
        Scene.Register(RestartManager.InitializeSceneName, () => new SceneObject("Empty"));
    }

    private void Record(LogLevel level, string message) => Logged.Enqueue($"[{level}] {message}");

    private void ThrowEscaped()
    {
        if (!ExpectsExceptions && Escaped.Count > 0)
            throw new AggregateException("An exception reached the crash reporter.", Escaped);
    }
}
