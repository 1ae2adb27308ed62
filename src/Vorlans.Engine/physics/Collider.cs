namespace Engine;

/// <summary>A shape that queries and the pointer can find while it is live. Nothing ever bounces off it.</summary>
public abstract class Collider : Component
{
    private const int MaxContacts = 32;
    private static readonly Collider[] Found = new Collider[MaxContacts];

    private Vector2[] _corners = [Vector2.Zero];
    private Vector2[] _worldCorners = new Vector2[1];
    private float _radius;
    private float _worldRadius;
    private List<Collider>? _touching;

    /// <summary>Another collider, on one of the <see cref="ContactLayers"/>, has begun to touch this one.</summary>
    public event Action<Collider>? Entered;

    /// <summary>A mask of the layers whose colliders raise <see cref="Entered"/>.</summary>
    public int ContactLayers { get; init; }

    public Vector2 Offset
    {
        get;
        set
        {
            field = value;
            OnMoved();
        }
    }

    internal Shape Shape => new(_worldCorners, _worldRadius);

    internal Bounds Bounds { get; private set; }

    /// <summary>The list of the index that holds it, while it is live.</summary>
    internal List<Collider>? Column { get; set; }

    internal bool IsAwaitingIndex { get; set; }

    internal override void OnMoved()
    {
        if (IsLive) ColliderIndex.Invalidate(this);
    }

    internal void UpdateShape()
    {
        var matrix = Object.Matrix;
        for (int i = 0; i < _corners.Length; i++) _worldCorners[i] = Vector2.Transform(_corners[i] + Offset, matrix);
        _worldRadius = _radius * new Vector2(matrix.M11, matrix.M12).Length();
        Bounds = Shape.Bounds;
    }

    internal void ReportContacts()
    {
        if (!IsLive) return;
        _touching ??= [];
        var found = Found.AsSpan(0, Physics.OverlapCollider(this, ContactLayers, Found));
        using var entering = new Borrowed<Collider>();
        foreach (var other in found)
        {
            if (other != this && !_touching.Contains(other)) entering.Items.Add(other);
        }

        _touching.Clear();
        _touching.AddRange(found);
        foreach (var other in entering.Items)
        {
            if (IsLive && other.IsLive) Guard.Run((Entered, other), static contact => contact.Entered?.Invoke(contact.other));
        }
    }

    protected override void OnEnabled()
    {
        ColliderIndex.Invalidate(this);
        if (ContactLayers != 0) Physics.Sensors.Add(this);
    }

    protected override void OnDisabled()
    {
        ColliderIndex.Remove(this);
        if (ContactLayers != 0) Physics.Sensors.Remove(this);
        _touching?.Clear();
    }

    private protected void SetShape(Vector2[] corners, float radius)
    {
        (_corners, _worldCorners, _radius) = (corners, new Vector2[corners.Length], radius);
        OnMoved();
    }
}
