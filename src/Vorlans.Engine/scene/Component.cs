using System.Reflection;

namespace Engine;

/// <summary>A piece of behaviour on a scene object. The engine calls its callbacks; it overrides those it needs.</summary>
public abstract class Component
{
    private static readonly Dictionary<Type, bool> UpdatesByType = [];

    private SceneObject? _object;
    private bool _enabled = true;
    private bool _isCreated;
    private bool _isStarted;

    protected Component()
    {
        var type = GetType();
        if (!UpdatesByType.TryGetValue(type, out bool updates))
        {
            var update = type.GetMethod(nameof(OnUpdate), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!;
            UpdatesByType[type] = updates = update.DeclaringType != typeof(Component);
        }
        HasUpdate = updates;
    }

    public SceneObject Object => _object ?? throw new InvalidOperationException($"{GetType().Name} is not on a scene object.");

    /// <summary>The object as a rect, for components that sit on a control.</summary>
    public UiRect Rect => (UiRect)Object;

    /// <summary>Switches this component alone. Its routines keep running.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            if (_isCreated) FollowObject();
        }
    }

    /// <summary>Enabled and on an active object: true from <see cref="OnEnabled"/> until <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed => _object is { IsDestroyed: true };

    internal bool HasUpdate { get; }

    private protected bool IsAttached => _object is not null;

    /// <summary>
    /// Runs the first step now. The routine stops when this component's object is deactivated or destroyed;
    /// on an inactive object it never starts.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Routines.Start(Object, steps);

    /// <summary>Once, when the object first becomes active; every <c>OnCreate</c> of a subtree precedes its <c>OnEnabled</c>.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnabled() { }

    /// <summary>Once, before this component's first frame.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnUpdate() { }

    protected virtual void OnDisabled() { }

    /// <summary>Only components that were created are told of their destruction.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The program was put aside (<paramref name="isPaused"/>) or brought back.</summary>
    protected virtual void OnPause(bool isPaused) { }

    protected virtual void OnQuit() { }

    /// <summary>The object's world transform has changed.</summary>
    internal virtual void OnMoved() { }

    internal void AttachTo(SceneObject owner)
    {
        if (_object is not null) throw new InvalidOperationException($"{GetType().Name} is already on {_object.Name}.");
        _object = owner;
    }

    internal void Create()
    {
        if (_isCreated || !Object.IsActive) return;
        _isCreated = true;
        Guard.Run(this, static c => c.OnCreate());
    }

    /// <summary>Enables or disables as the object's state asks. Callbacks may switch objects, so this can be called twice.</summary>
    internal void FollowObject()
    {
        bool shouldLive = _enabled && _isCreated && Object.IsActive;
        if (shouldLive == IsLive) return;
        IsLive = shouldLive;
        if (HasUpdate) Scene.InvalidateOrder();
        if (shouldLive && !_isStarted) Scene.QueueStart(this);
        Guard.Run(this, shouldLive ? static c => c.OnEnabled() : static c => c.OnDisabled());
    }

    internal void Begin()
    {
        if (_isStarted || !IsLive) return;
        _isStarted = true;
        Guard.Run(this, static c => c.OnStart());
    }

    internal void Tick()
    {
        if (IsLive && _isStarted) Guard.Run(this, static c => c.OnUpdate());
    }

    internal void TellPause(bool isPaused)
    {
        if (IsLive) Guard.Run(() => OnPause(isPaused));
    }

    internal void TellQuit()
    {
        if (IsLive) Guard.Run(OnQuit);
    }

    internal void TellDestroyed()
    {
        if (_isCreated) Guard.Run(this, static c => c.OnDestroy());
    }
}
