namespace Engine;

/// <summary>The living tree, and the loading of named scenes into it.</summary>
public static class Scene
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = [];
    private static readonly Queue<Component> Starting = new();
    private static readonly Queue<SceneObject> Doomed = new();
    private static readonly List<Component> Updating = [];
    private static bool _isOrderStale;
    private static string? _requested;
    private static (string Name, SceneObject Tree)? _prepared;

    public static SceneObject Root { get; } = SceneObject.NewRoot();

    /// <summary>The name of the loaded scene; empty before the first load.</summary>
    public static string Name { get; private set; } = "";

    /// <summary>How many scenes have been loaded so far.</summary>
    public static int Loads { get; private set; }

    /// <summary>A load has been asked for: the rest of this frame is skipped.</summary>
    public static bool IsLoading => _requested is not null;

    public static void Register(string name, Func<SceneObject> build) => Builders[name] = build;

    /// <summary>Replaces everything that is not kept across scenes, between this frame and the next.</summary>
    public static void Load(string name) =>
        _requested = Builders.ContainsKey(name) ? name : throw new ArgumentException($"No scene is called \"{name}\".");

    /// <summary>
    /// Builds a scene now, while the one in play waits on something, so that loading it has only to bring it to life. It is
    /// thrown away, unborn, if another scene is loaded first.
    /// </summary>
    public static void Prepare(string name)
    {
        var build = Builders.TryGetValue(name, out var builder) ? builder : throw new ArgumentException($"No scene is called \"{name}\".");
        Discard();
        Guard.Run(() => _prepared = (name, build()));
    }

    /// <summary>Brings a tree to life at the top level.</summary>
    public static T Add<T>(T tree) where T : SceneObject
    {
        tree.SetParent(Root);
        return tree;
    }

    /// <summary>The first component of a type on an active object, in tree order.</summary>
    public static T? Find<T>() where T : class => FindAll<T>().FirstOrDefault();

    public static IEnumerable<T> FindAll<T>() where T : class =>
        Root.Tree().Where(item => item.IsActive).SelectMany(item => item.OwnComponents).OfType<T>();

    internal static void InvalidateOrder() => _isOrderStale = true;

    internal static void QueueStart(Component component) => Starting.Enqueue(component);

    internal static void QueueDestruction(SceneObject item) => Doomed.Enqueue(item);

    internal static void LoadRequested()
    {
        if (_requested is not { } name) return;
        DestroyTopLevel(item => !item.IsKeptAcrossScenes);
        _requested = null;
        Name = name;
        Loads++;
        Clock.TimeScale = 1;
        if (_prepared is { } prepared && prepared.Name == name)
        {
            _prepared = null;
            Guard.Run(prepared.Tree, static tree => Add(tree));
        }
        else
        {
            Discard();
            Guard.Run(Builders[name], static build => Add(build()));
        }
    }

    internal static void RunStarts()
    {
        while (!IsLoading && Starting.TryDequeue(out var component)) component.Begin();
    }

    internal static void RunUpdates()
    {
        if (_isOrderStale)
        {
            _isOrderStale = false;
            Updating.Clear();
            CollectUpdating(Root);
        }

        foreach (var component in Updating)
        {
            if (IsLoading) return;
            component.Tick();
        }
    }

    internal static void DestroyQueued()
    {
        while (Doomed.TryDequeue(out var item)) item.DestroyNow();
    }

    internal static void Reset()
    {
        Discard();
        DestroyTopLevel(_ => true);
        Builders.Clear();
        Starting.Clear();
        Doomed.Clear();
        Updating.Clear();
        _requested = null;
        Name = "";
        Loads = 0;
    }

    private static void Discard()
    {
        _prepared?.Tree.DestroyNow();
        _prepared = null;
    }

    private static void DestroyTopLevel(Predicate<SceneObject> isDoomed)
    {
        while (Root.OwnChildren.FindLast(isDoomed) is { } item) item.DestroyNow();
    }

    private static void CollectUpdating(SceneObject item)
    {
        foreach (var component in item.OwnComponents)
        {
            if (component.HasUpdate && component.IsLive) Updating.Add(component);
        }

        foreach (var child in item.OwnChildren)
        {
            if (child.IsActive) CollectUpdating(child);
        }
    }
}
