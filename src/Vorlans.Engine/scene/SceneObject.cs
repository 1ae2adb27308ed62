namespace Engine;

/// <summary>
/// A node of the scene tree. A tree is built and wired first and comes to life when it joins the scene.
/// This file holds the tree and its life cycle; the others hold the transform and the searches.
/// </summary>
public partial class SceneObject(string name = "")
{
    private bool _isActiveSelf = true;
    private bool _isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>Decides which cameras show the object and which physics queries find it (0 to 31).</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in OwnComponents) component.OnMoved();
        }
    }

    public string Tag { get; set; } = "";

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => OwnChildren;

    public IReadOnlyList<Component> Components => OwnComponents;

    /// <summary>The object's own switch, whatever its parents do.</summary>
    public bool IsActiveSelf
    {
        get => _isActiveSelf;
        init => _isActiveSelf = value;
    }

    /// <summary>In the scene and switched on, as are all of its parents.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal List<SceneObject> OwnChildren { get; } = [];

    internal List<Component> OwnComponents { get; } = [];

    internal bool IsKeptAcrossScenes { get; private set; }

    /// <summary>Counts deactivations, so that a routine can tell that its object has been off since it began.</summary>
    internal int Life { get; private set; }

    internal static SceneObject NewRoot() => new("Scene") { IsActive = true };

    /// <summary>Adds a component and returns it. On an active object it is created and enabled at once.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        OwnComponents.Add(component);
        OnContentChanged();
        component.Create();
        component.FollowObject();
        return component;
    }

    public void SetActive(bool isActive)
    {
        if (_isActiveSelf == isActive) return;
        _isActiveSelf = isActive;
        OnContentChanged();
        Parent?.OnContentChanged();
        FollowParent();
    }

    /// <summary>
    /// Moves the object to the end of a parent's children; without a parent, an object in the scene moves to its top level.
    /// A move between active parents calls nothing.
    /// </summary>
    /// <param name="parent">The new parent.</param>
    /// <param name="keepPlace">Keeps position, rotation and scale as they are seen instead of the local ones.</param>
    public void SetParent(SceneObject? parent, bool keepPlace = false)
    {
        if (IsDestroyed) return;
        if (parent is null && IsUnder(Scene.Root)) parent = Scene.Root;
        if (parent == Parent) return;
        if (parent is not null && parent.IsUnder(this)) throw new ArgumentException($"{Name} cannot be moved under itself.");

        var place = keepPlace ? (Position, Rotation, Scale) : default;
        Relink(parent);
        if (keepPlace) (Position, Rotation, Scale) = place;
        FollowParent();
    }

    /// <summary>Makes the object the last of its siblings: updated last and, among controls, drawn on top.</summary>
    public void MoveToEnd() => Relink(Parent);

    /// <summary>Lets the object survive scene loads. It moves to the top level of the scene.</summary>
    public void KeepAcrossScenes()
    {
        IsKeptAcrossScenes = true;
        SetParent(null, keepPlace: true);
    }

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Scene.QueueDestruction(this);

    public void DestroyNow()
    {
        if (_isBeingDestroyed || IsDestroyed) return;
        _isBeingDestroyed = true;
        FollowParent();

        using var components = new Borrowed<Component>();
        MarkDestroyed(components.Items);
        Relink(null);
        foreach (var component in components.Items) component.TellDestroyed();
    }

    /// <summary>Destroys every child at once, as a list does before it is filled again.</summary>
    public void DestroyChildren()
    {
        while (OwnChildren.FindLast(child => !child._isBeingDestroyed) is { } child) child.DestroyNow();
    }

    /// <summary>Whether this is the given object or lies beneath it.</summary>
    public bool IsUnder(SceneObject ancestor) => this == ancestor || (Parent?.IsUnder(ancestor) ?? false);

    public override string ToString() => Parent is null || Parent == Scene.Root ? Name : $"{Parent}/{Name}";

    /// <summary>A component or child was added, removed or switched.</summary>
    internal virtual void OnContentChanged() { }

    private void Relink(SceneObject? parent)
    {
        Parent?.OwnChildren.Remove(this);
        Parent?.OnContentChanged();
        Parent = parent;
        parent?.OwnChildren.Add(this);
        OnContentChanged();
        MarkMoved();
        if (IsActive) Scene.InvalidateOrder();
    }

    private void FollowParent()
    {
        bool shouldBeActive = _isActiveSelf && !_isBeingDestroyed && Parent is { IsActive: true };
        if (shouldBeActive == IsActive) return;

        using var components = new Borrowed<Component>();
        MarkActive(shouldBeActive, components.Items);
        foreach (var component in components.Items) component.Create();
        foreach (var component in components.Items) component.FollowObject();
    }

    private void MarkActive(bool isActive, List<Component> reached)
    {
        IsActive = isActive;
        if (!isActive) Life++;
        reached.AddRange(OwnComponents);
        foreach (var child in OwnChildren)
        {
            if (child._isActiveSelf) child.MarkActive(isActive, reached);
        }
    }

    private void MarkDestroyed(List<Component> reached)
    {
        IsDestroyed = true;
        reached.AddRange(OwnComponents);
        foreach (var child in OwnChildren) child.MarkDestroyed(reached);
    }
}
