namespace Engine;

/// <summary>
/// Finds live colliders by place. <c>layers</c> is a mask of <see cref="SceneObject.Layer"/> bits. Each query fills
/// the caller's buffer, stops when that is full and returns how many it found; none allocates.
/// </summary>
public static class Physics
{
    public const int AllLayers = -1;

    /// <summary>The live colliders that report contacts.</summary>
    internal static List<Collider> Sensors { get; } = [];

    /// <summary>A collider that holds the point, if there is one.</summary>
    public static Collider? OverlapPoint(Vector2 point, int layers)
    {
        Collider found = null!;
        return OverlapCircle(point, 0, layers, new Span<Collider>(ref found)) == 1 ? found : null;
    }

    public static int OverlapCircle(Vector2 center, float radius, int layers, Span<Collider> results) =>
        ColliderIndex.Find(new Shape([center], radius), layers, results);

    public static int OverlapCollider(Collider collider, int layers, Span<Collider> results)
    {
        collider.UpdateShape();
        return ColliderIndex.Find(collider.Shape, layers, results);
    }

    /// <summary>Everything that a ray along a unit direction touches, in no particular order.</summary>
    public static int Raycast(Vector2 origin, Vector2 direction, float length, int layers, Span<Collider> results) =>
        ColliderIndex.Find(new Shape([origin, origin + direction * length], 0), layers, results);

    internal static void ReportContacts()
    {
        ColliderIndex.FileMoved();
        using var sensors = new Borrowed<Collider>();
        sensors.Items.AddRange(Sensors);
        foreach (var sensor in sensors.Items)
        {
            if (!Scene.IsLoading) sensor.ReportContacts();
        }
    }
}
