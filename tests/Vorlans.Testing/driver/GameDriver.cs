using Content;
using Managers.Persistence;
using Platform;
using Scenes;

namespace Testing;

/// <summary>
/// Plays the whole game: the real scenes against the real server, on a clock that moves with the frames. Requests are answered
/// between two frames, so a run is the same on a slow machine as on a fast one.
/// </summary>
public sealed class GameDriver : HeadlessGame
{
    private const int SettlingFrames = 5;

    private readonly bool _ownsServer;

    private GameDriver(TestServer server, bool ownsServer, string language, int seed)
        : base(shipped => shipped with { BackendUrl = server.Url, BuiltInServer = server }, language, seed) => (Server, _ownsServer) = (server, ownsServer);

    public TestServer Server { get; }

    public TestNetwork Network { get; } = new();

    /// <summary>The levels of the vorlans on the stages' seats, lowest first.</summary>
    public IReadOnlyList<int> SeatedLevels =>
    [
        .. from seated in VorlanPersistenceManager.Instance.Vorlen
           join kind in GameContent.Current.Vorlans on seated.vorlanId equals kind.id
           orderby kind.level
           select kind.level,
    ];

    /// <summary>Launches the game and runs it until the main scene has had a few frames.</summary>
    /// <inheritdoc cref="Launch"/>
    public static GameDriver Start(
        PreparedSave? save = null, string language = "en", TestServer? server = null, int frameRate = 60, int seed = 1) =>
        Launch(save, language, server, frameRate, seed).Checked(game => game.WaitForMainScene());

    /// <summary>Launches the game and runs no frame yet. A game that is still running is quit first.</summary>
    /// <param name="save">What the data folder holds; by default <see cref="Saves.New"/>.</param>
    /// <param name="language">The system's language.</param>
    /// <param name="server">A server that the test keeps; by default the driver has one of its own.</param>
    /// <param name="frameRate">Frames to a second.</param>
    /// <param name="seed">Decides all luck.</param>
    public static GameDriver Launch(
        PreparedSave? save = null, string language = "en", TestServer? server = null, int frameRate = 60, int seed = 1) =>
        new GameDriver(server ?? new TestServer(), server is null, language, seed) { FrameRate = frameRate }.Checked(game =>
        {
            game.Boot();
            (save ?? Saves.New).Write(game.Server.Now);
        });

    /// <summary>Runs through the start-up, as after a launch or a soft restart.</summary>
    public void WaitForMainScene()
    {
        StepUntil(() => Scene.Name == MainScene.Name && !Scene.IsLoading);
        Step(SettlingFrames);
    }

    /// <summary>Quits, stays away, and starts again on the same data folder. This also gives a second player's turn back.</summary>
    public void Restart(TimeSpan away = default)
    {
        Relaunch(away);
        WaitForMainScene();
    }

    /// <summary>Like <see cref="Restart"/>, but runs no frame yet.</summary>
    public void Relaunch(TimeSpan away = default)
    {
        FinishRequests();
        Quit();
        Server.Clock.Advance(away);
        Boot();
    }

    /// <summary>Puts the window aside for a time, brings it back and runs a few frames.</summary>
    public void Minimise(TimeSpan away)
    {
        App.SetPaused(true);
        FinishRequests();
        Server.Clock.Advance(away);
        App.SetPaused(false);
        Step(SettlingFrames);
    }

    public override void Dispose()
    {
        try
        {
            base.Dispose();
        }
        finally
        {
            Network.Dispose();
            if (_ownsServer) Server.Dispose();
        }
    }

    protected override void BeforeFrame(double seconds)
    {
        FinishRequests();
        Server.Clock.Advance(TimeSpan.FromSeconds(seconds));
    }

    private void Boot()
    {
        Boot(GameProgram.Start);
        Services.Backend.Handler = Network;
        Services.Backend.Time = Server.Clock;
    }

    private void FinishRequests()
    {
        if (!SpinWait.SpinUntil(IsIdle, Patience)) throw new TimeoutException("A routine waits for a task that does not end.");

        bool IsIdle() => !Network.IsBusy && Routines.AwaitedTasks.Count(task => !task.IsCompleted) <= Network.Stalled;
    }

    /// <summary>A driver that fails before the test holds it would never be disposed of.</summary>
    private GameDriver Checked(Action<GameDriver> action)
    {
        try
        {
            action(this);
            return this;
        }
        catch
        {
            ExpectsExceptions = true;
            Dispose();
            throw;
        }
    }
}
