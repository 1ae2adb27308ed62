using System.Runtime.InteropServices;

namespace Engine;

/// <summary>
/// Sorts the live colliders into upright columns of the world, so that a query pays for its neighbourhood only.
/// A collider that has moved is filed again by the next query.
/// </summary>
internal static class ColliderIndex
{
    private const float ColumnWidth = 512;

    private static readonly Dictionary<int, List<Collider>> Columns = [];
    private static readonly List<Collider> Moved = [];

    /// <summary>How far the widest collider reaches out of the column that holds its centre.</summary>
    private static float _overhang;

    public static void Invalidate(Collider collider)
    {
        if (collider.IsAwaitingIndex) return;
        collider.IsAwaitingIndex = true;
        Moved.Add(collider);
    }

    public static void Remove(Collider collider)
    {
        collider.Column?.Remove(collider);
        collider.Column = null;
    }

    public static int Find(Shape shape, int layers, Span<Collider> results)
    {
        FileMoved();
        var bounds = shape.Bounds;
        int count = 0;
        for (int at = ColumnAt(bounds.Min.X - _overhang), last = ColumnAt(bounds.Max.X + _overhang); at <= last; at++)
        {
            if (!Columns.TryGetValue(at, out var column)) continue;
            foreach (var collider in CollectionsMarshal.AsSpan(column))
            {
                if (count == results.Length) return count;
                if ((layers & 1 << collider.Object.Layer) != 0 && bounds.Overlaps(collider.Bounds) && shape.Overlaps(collider.Shape))
                    results[count++] = collider;
            }
        }
        return count;
    }

    public static void FileMoved()
    {
        for (int i = 0; i < Moved.Count; i++)
        {
            if (Moved[i].IsLive) File(Moved[i]);
            Moved[i].IsAwaitingIndex = false;
        }
        Moved.Clear();
    }

    private static void File(Collider collider)
    {
        collider.UpdateShape();
        _overhang = Math.Max(_overhang, collider.Bounds.Size.X / 2);
        var column = CollectionsMarshal.GetValueRefOrAddDefault(Columns, ColumnAt(collider.Bounds.Center.X), out _) ??= [];
        if (column == collider.Column) return;
        Remove(collider);
        column.Add(collider);
        collider.Column = column;
    }

    private static int ColumnAt(float x) => (int)MathF.Floor(x / ColumnWidth);
}
