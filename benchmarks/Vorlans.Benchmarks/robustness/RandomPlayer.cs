using Managers;
using Scenes;
using Testing;

namespace Benchmarks.Robustness;

/// <summary>Plays the whole game with no plan, by seeded chance, and checks after each action that nothing has broken.</summary>
public sealed class RandomPlayer(StartingPoint start, int seed) : IDisposable
{
    private const int FrameRate = 15;
    private const int RememberedActions = 12;
    private const int PressesToGetOut = 60;

    private static readonly string[] Words = ["Vorlan", "볼란", "password1", " ", "-1", "{0}<b>'\"", "😀", new('w', 300)];
    private static readonly int[] SecondsAway = [0, 7, 600, 9 * 3600, 3 * 86400];

    private readonly GameDriver _game = GameDriver.Start(SaveAt(start), seed % 2 == 0 ? "ko" : "en", frameRate: FrameRate, seed: seed);
    private readonly Random _random = new(seed);
    private readonly Dictionary<string, int> _presses = [];
    private readonly List<string> _trail = [];
    private bool _hasNetworkFailed;
    private bool _isSignUpUnfinished;

    public int FaultlessActions { get; private set; }

    private static bool IsPlaying => Scene.Name == MainScene.Name && !Scene.IsLoading;

    /// <summary>Plays, and ends with a restart. Describes the first fault and what led to it; null when there was none.</summary>
    public string? FindFault(int actions)
    {
        try
        {
            if (start == StartingPoint.SignedIn) FoundGuild();
            for (; FaultlessActions < actions; FaultlessActions++)
            {
                Act();
                Check();
            }
            Restart();
            Check();
            return null;
        }
        catch (Exception fault)
        {
            _game.ExpectsExceptions = true;
            return $"{start}, seed {seed}, action {FaultlessActions}:\n{string.Join('\n', _trail.TakeLast(RememberedActions))}\n{fault}";
        }
    }

    public void Dispose() => _game.Dispose();

    private static PreparedSave SaveAt(StartingPoint start) => start switch
    {
        StartingPoint.Early => Saves.None,
        StartingPoint.Middle or StartingPoint.SignedIn => Saves.WithStages(4, level: 3).WithFighters(20, 4)
            .WithFighters(31, 3, stage: 2).WithMiners(1, 18).WithGold(BigInteger.Pow(10, 40)).WithAscendite(100_000),
        _ => Saves.WithStages(10, level: 5).WithFighters(99, 4).WithFighters(100, 2).WithFighters(80, 4, stage: 10, ascendLevel: 2)
            .WithMiners(1, 90, 90).WithGold(BigInteger.Pow(10, 90)).WithAscendite(BigInteger.Pow(10, 30)),
    };

    /// <summary>Chance alone hardly ever gets through the sign-up, and the online screens lie behind it.</summary>
    private void FoundGuild()
    {
        _game.SignUp("Ada");
        _game.OpenFromMenu("guild");
        _game.Press("guild.create");
        _game.Type("guild.name", "Wolves");
        _game.PressAndSettle("Found");
    }

    private void Act()
    {
        Action action = _random.Next(1000) switch
        {
            < 3 => Restart,
            < 13 => Minimise,
            < 18 => BreakNetwork,
            < 28 => FindWayOut,
            < 60 => _game.Network.Restore,
            < 90 => () => _game.StepSeconds(1),
            < 120 => Scroll,
            < 170 => () => _game.Press(AnyPoint()),
            < 300 => Drag,
            _ => Press,
        };
        action();
    }

    private void Check()
    {
        if (IsPlaying) Holdings.Now().CheckIntact();

        while (_game.Logged.TryDequeue(out var line))
        {
            if (line.StartsWith("[Error]", StringComparison.Ordinal) && !IsExpected(line)) throw new InvalidOperationException(line);
        }
    }

    /// <summary>The game logs failed requests and a cancelled or unfinished sign-in as errors. None is a fault of its own.</summary>
    private bool IsExpected(string error) =>
        _hasNetworkFailed || error.Contains("SIGN IN FAILED: Canceled") || (_isSignUpUnfinished && error.Contains("Not intended sign out"));

    /// <summary>Prefers what has been pressed least, which leads into the deeper screens.</summary>
    private void Press()
    {
        var target = Targets().MinBy(item => (_presses.GetValueOrDefault(item.ToString()) + 1) * _random.NextDouble());
        if (target is null)
        {
            _game.Step();
            return;
        }

        var name = target.ToString();
        _presses[name] = _presses.GetValueOrDefault(name) + 1;
        _trail.Add($"press {name}");
        _game.Press(PointOf(target));
        if (Input.Focus is not null) _game.Type(Pick(Words));
    }

    /// <summary>Drags a vorlan where one can be reached. Now and then the window is put aside before the release.</summary>
    private void Drag()
    {
        var targets = Targets();
        var figures = targets.FindAll(item => item is not UiRect);
        var (from, to) = (PointAmong(figures), PointAmong(_random.Next(2) == 0 ? figures : targets));
        _trail.Add($"drag {from} to {to}");
        _game.PointerDown(from);
        _game.MoveTo(to);
        if (_random.Next(50) == 0) Minimise();
        _game.PointerUp();
    }

    /// <summary>With a working network, whatever is open can be left, and the stage's own controls reached again.</summary>
    private void FindWayOut()
    {
        _trail.Add("look for the way out");
        _game.Network.Restore();
        for (var press = 0; press < PressesToGetOut; press++)
        {
            var targets = Targets();
            if (targets.Exists(item => item.Name == "MenuButton")) return;

            if (targets.Find(item => item.Name == "Close") is { } close && _random.Next(4) > 0) _game.Press(PointOf(close));
            else Press();
            _game.StepSeconds(.5);
        }
        throw new InvalidOperationException($"No way out of: {string.Join(", ", Targets())}");
    }

    private void Scroll()
    {
        Input.MovePointer(AnyPoint());
        Input.Scroll(_random.Next(-10, 10));
        _game.Step(2);
    }

    private void Minimise()
    {
        _trail.Add("minimise");
        _game.Minimise(TimeSpan.FromSeconds(Pick(SecondsAway)));
    }

    private void BreakNetwork()
    {
        var trouble = Pick<Action<string>>([_game.Network.Fail, _game.Network.Stall, _game.Network.Stop]);
        _trail.Add($"network: {trouble.Method.Name}");
        _hasNetworkFailed = true;
        trouble("");
    }

    private void Restart()
    {
        _trail.Add("restart");
        _game.Network.Restore();
        _game.StepSeconds(1);

        // Nothing is saved while the game does not know the time, so only a game that does must come back whole.
        var before = IsPlaying && TimeManager.Instance is { IsFailed: false, IsFetching: false } ? Holdings.Now() : null;

        // A cloud copy from the same second wins over the save on leaving, so that second must lie after the count.
        _game.StepSeconds(2);
        _isSignUpUnfinished = _game.IsVisible("SignIn");
        _game.Relaunch(TimeSpan.FromSeconds(Pick(SecondsAway)));
        Check();
        _hasNetworkFailed = false;
        _game.WaitForMainScene();
        if (before is not null) Holdings.Now().CheckKeeps(before);
    }

    /// <summary>Everything that takes the pointer and is not covered.</summary>
    private static List<SceneObject> Targets() =>
    [
        .. Scene.FindAll<IPointerTarget>().Cast<Component>().Where(target => target.IsLive).Select(target => target.Object)
            .Distinct().Where(item => Input.TopmostAt(PointOf(item))?.IsUnder(item) ?? false),
    ];

    private static Vector2 PointOf(SceneObject item) =>
        (item as UiRect)?.ScreenArea.Center
        ?? Camera.Main!.WorldToScreen(item.FindInChildren<Collider>() is { } body ? body.Object.ToWorld(body.Offset) : item.Position);

    private Vector2 PointAmong(List<SceneObject> items) => items.Count == 0 || _random.Next(4) == 0 ? AnyPoint() : PointOf(Pick(items));

    private Vector2 AnyPoint() => Screen.Bounds.Size * new Vector2(_random.NextSingle(), _random.NextSingle());

    private T Pick<T>(IReadOnlyList<T> items) => items[_random.Next(items.Count)];
}
