/*
 * Decides whether two convex or concave outlines, circles, rays or points touch. Overlaps compares
 * each edge of one shape with each edge of the other and accepts a gap no wider than both radii
 * together. If no edges come that close, one shape may still lie wholly within the other, so a
 * corner of each is tested with Encloses. At least one corner is required.
 */
namespace Engine;

/// <summary>
/// Corners with a margin around them. That one form covers every shape in use: a point or a circle has one corner,
/// a ray two, a box or a polygon more.
/// </summary>
internal readonly ref struct Shape(ReadOnlySpan<Vector2> corners, float radius)
{
    private readonly ReadOnlySpan<Vector2> _corners = corners;
    private readonly float _radius = radius;

    /// <summary>
    /// A single corner makes one edge of zero length, because After wraps to it; two corners make
    /// one edge, not a second one back.
    /// </summary>
    private int EdgeCount => _corners.Length <= 2 ? 1 : _corners.Length;

    public Bounds Bounds => Bounds.Around(_corners).Grown(_radius);

    public bool Overlaps(Shape other)
    {
        float reach = _radius + other._radius;
        for (int i = 0; i < EdgeCount; i++)
        {
            for (int j = 0; j < other.EdgeCount; j++)
            {
                if (GapSquared(_corners[i], After(i), other._corners[j], other.After(j)) <= reach * reach) return true;
            }
        }
        return Encloses(other._corners[0]) || other.Encloses(_corners[0]);
    }

    private Vector2 After(int corner) => _corners[corner + 1 == _corners.Length ? 0 : corner + 1];

    private bool Encloses(Vector2 point)
    {
        if (_corners.Length < 3) return false;
        bool isInside = false;
        for (int i = 0; i < _corners.Length; i++)
        {
            Vector2 a = _corners[i], b = After(i);
            // Counts outline crossings to the right of the point; an odd count means inside. Level
            // edges fail the first test, so the division never meets a zero height.
            if (a.Y > point.Y != b.Y > point.Y && point.X < a.X + (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y)) isInside = !isInside;
        }
        return isInside;
    }

    private static float GapSquared(Vector2 a, Vector2 b, Vector2 c, Vector2 d)
    {
        if (c == d) return GapSquared(c, a, b);
        // Only a true crossing returns here; touching or collinear edges get their gap from the
        // end points.
        if (Side(a, b, c) * Side(a, b, d) < 0 && Side(c, d, a) * Side(c, d, b) < 0) return 0;
        return Math.Min(Math.Min(GapSquared(a, c, d), GapSquared(b, c, d)), Math.Min(GapSquared(c, a, b), GapSquared(d, a, b)));
    }

    private static float GapSquared(Vector2 point, Vector2 from, Vector2 to)
    {
        var edge = to - from;
        float along = edge == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(point - from, edge) / edge.LengthSquared(), 0, 1);
        return Vector2.DistanceSquared(point, from + edge * along);
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        (to.X - from.X) * (point.Y - from.Y) - (to.Y - from.Y) * (point.X - from.X);
}
