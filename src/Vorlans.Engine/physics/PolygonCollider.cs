namespace Engine;

public sealed class PolygonCollider : Collider
{
    /// <summary>The corners in order around the outline.</summary>
    public IReadOnlyList<Vector2> Points
    {
        get;
        set
        {
            field = value;
            SetShape([.. value], 0);
        }
    } = [];
}
