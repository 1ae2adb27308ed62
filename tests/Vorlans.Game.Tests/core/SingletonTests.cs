/*
 * Checks which instance wins, how long it lives and what a restart does, for scene singletons and
 * persistent ones. Local is the scene kind, while Older and Newer are persistent and share
 * Watched, which counts events and records destruction. Scene loads and some destruction finish in
 * a later step, so the tests call Step before looking at the result.
 */
using Events;
using Managers;
using Testing;
using Tools;

namespace Tests.Core;

public sealed class SingletonTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void AMissingInstanceIsMadeOnceAndTheLastSceneSingletonWins()
    {
        Assert.False(Local.HasInstance);
        var made = Local.Instance;
        Assert.Equal("Local_AutoCreated", made.Object.Name);
        Assert.Same(made, Local.Instance);

        var later = _box.Add(new Local { Label = "later" });
        Assert.Same(later, Local.Instance);

        later.Object.DestroyNow();
        // TryGetInstance does not search for a replacement, but Instance does and finds the first
        // one again, which was never destroyed.
        Assert.Null(Local.TryGetInstance());
        Assert.Same(made, Local.Instance);
    }

    [Fact]
    public void TheFirstPersistentSingletonWinsAndOutlivesItsScene()
    {
        var first = new Older();
        // The singleton sits on a child object, so outliving the scene must also work for nested
        // objects.
        Scene.Add(new SceneObject().Holding(new SceneObject().With(first)));
        var second = _box.Add(new Older());

        _box.Step();
        Assert.True(second.IsDestroyed);

        LoadAScene();
        Assert.Same(first, Older.Instance);
    }

    [Fact]
    public void APersistentSingletonAskedForBeforeItsCreationIsKeptAllTheSame()
    {
        var older = new Older();
        // EarlyReader comes first and asks for Older.Instance in its OnCreate, before Older has
        // been created itself. Being found that early must not cost it its persistence.
        Scene.Add(new SceneObject().Holding(new SceneObject().With(new EarlyReader()), new SceneObject().With(older)));

        LoadAScene();
        Assert.Same(older, Older.Instance);

        RestartManager.Restart();
        Assert.True(older.IsDestroyed);
    }

    [Fact]
    public void ASoftRestartDestroysNewestFirstAndBuildsTheGameAfresh()
    {
        List<Component> destroyed = [];
        // The factory builds new objects on each load, and they all add to the same list, so the
        // order across both types can be compared.
        Scene.Register(RestartManager.InitializeSceneName, () => new SceneObject().Holding(
            new SceneObject().With(new Older { Destroyed = destroyed }),
            new SceneObject().With(new Newer { Destroyed = destroyed })));
        LoadAScene();
        var kept = _box.Add(new DontDestroyOnLoad());
        var exempt = _box.Add(new LanguageManager { destroyOnRestart = false });

        // The second round checks that singletons rebuilt by a restart can themselves be
        // restarted.
        for (var restart = 0; restart < 2; restart++)
        {
            // These are fetched before the restart, because afterwards the properties would no
            // longer give the old objects.
            Component[] newestFirst = [Newer.Instance, Older.Instance];
            var local = Local.Instance;
            destroyed.Clear();

            RestartManager.Restart();
            Assert.Equal(newestFirst, destroyed);
            Assert.False(Older.HasInstance || Newer.HasInstance);

            _box.Step();
            GameEvent.TriggerDiamondUpdate(1);
            Assert.True(local.IsDestroyed);
            // In round 0 the old Older has heard nothing. In round 1 it is the one rebuilt in
            // round 0 and has heard that round's event, hence the subtraction. The new one has
            // heard just this event.
            Assert.Equal((0, 1), (((Older)newestFirst[1]).TimesHeard - restart, Older.Current!.TimesHeard));
        }
        Assert.False(kept.IsDestroyed || exempt.IsDestroyed);
    }

    private void LoadAScene()
    {
        Scene.Load(RestartManager.InitializeSceneName);
        _box.Step();
    }

    private sealed class Local : SceneSingleton<Local>
    {
        /// <summary>
        /// A type with a required member cannot meet a new() constraint, so Local compiles only
        /// while its base class does without one.
        /// </summary>
        public required string Label { get; init; }
    }

    private sealed class EarlyReader : Component
    {
        protected override void OnCreate() => _ = Older.Instance;
    }

    private abstract class Watched<T> : PersistentSingleton<T>, IEventListener<GameEvent> where T : Watched<T>
    {
        public List<Component> Destroyed { get; init; } = [];

        public int TimesHeard { get; private set; }

        public void OnEvent(GameEvent eventType) => TimesHeard++;

        protected override void OnEnabled() => this.StartListening();

        protected override void OnDisabled() => this.StopListening();

        /// <summary>
        /// The shared list receives the components in the order they are destroyed.
        /// </summary>
        protected override void OnDestroy() => Destroyed.Add(this);
    }

    private sealed class Older : Watched<Older>;

    private sealed class Newer : Watched<Newer>;
}
