using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.CompilerServices;
using Platform;
using Scenes;

namespace Testing;

/// <summary>
/// The game without a window, in a temporary folder and with seeded chance. An exception that escapes a callback or a routine
/// fails the test unless it is expected. This file runs the frames; the others hold the player's eyes and hands.
/// </summary>
public abstract partial class HeadlessGame : IDisposable
{
    protected static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The game's state is process-wide, so only one runs at a time.</summary>
    private static HeadlessGame? _running;

    protected HeadlessGame(Func<GameSettings, GameSettings> configure, string language, int seed)
    {
        Settings = configure(ShippedSettings.In(DataFolder));
        Host = new FakeHost { SystemLanguage = language };
        Chance.Source = new Random(seed);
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

    /// <summary>Frames to a second of game time.</summary>
    public int FrameRate { get; set; } = 60;

    public void Step(int frames = 1)
    {
        if (_running != this) throw new InvalidOperationException("This game has quit, or another was started since. Restart it.");
        for (var frame = 0; frame < frames; frame++)
        {
            BeforeFrame(1.0 / FrameRate);
            App.Step(1.0 / FrameRate);
            ThrowEscaped();
        }
    }

    public void StepSeconds(double seconds) => Step((int)Math.Round(seconds * FrameRate));

    public void StepUntil(Func<bool> isDone, [CallerArgumentExpression(nameof(isDone))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!isDone())
        {
            if (waited.Elapsed > Patience)
                throw new TimeoutException($"It never happened: {what}\nThe log:\n{string.Join('\n', Logged.TakeLast(40))}");
            WhileWaiting();
            Step();
        }
    }

    /// <summary>Ends the game as closing its window does. The data folder stays.</summary>
    /// <summary>What the game had still to tell as it stopped, which the window shows in a message box.</summary>
    public (string Title, string Text)? LastWords { get; private set; }

    public void Quit()
    {
        if (_running != this) return;
        LastWords = GameProgram.Stop();
        Log.Written -= Record;
        Log.ExceptionEscaped -= Escaped.Add;
        _running = null;
    }

    public virtual void Dispose()
    {
        GC.SuppressFinalize(this);
        Quit();
        Directory.Delete(DataFolder, recursive: true);
        ThrowEscaped();
    }

    /// <summary>Quits whichever game is running and starts this one on its data folder.</summary>
    protected void Boot(Action<GameSettings, IHost> start)
    {
        _running?.Quit();
        _running = this;
        Log.Written += Record;
        Log.ExceptionEscaped += Escaped.Add;
        start(Settings, Host);
        Services.Analytics = Analytics;
    }

    protected virtual void BeforeFrame(double seconds) { }

    /// <summary>Before each frame of <see cref="StepUntil"/>.</summary>
    protected virtual void WhileWaiting() { }

    private void Record(LogLevel level, string message) => Logged.Enqueue($"[{level}] {message}");

    private void ThrowEscaped()
    {
        if (!ExpectsExceptions && Escaped.Count > 0)
            throw new AggregateException("An exception reached the crash reporter.", Escaped);
    }
}
