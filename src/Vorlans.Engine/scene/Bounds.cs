namespace Engine;

/// <summary>An upright box, from its lower left corner to its upper right one.</summary>
public readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;

    public Vector2 Center => (Min + Max) / 2;

    public static Bounds Around(ReadOnlySpan<Vector2> points)
    {
        Vector2 min = points[0], max = points[0];
        foreach (var point in points[1..]) (min, max) = (Vector2.MinNative(min, point), Vector2.MaxNative(max, point));
        return new Bounds(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Bounds other) => Min.X <= other.Max.X && other.Min.X <= Max.X && Min.Y <= other.Max.Y && other.Min.Y <= Max.Y;

    public Bounds Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Bounds Within(Bounds other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The upright box around this one after it has been moved, scaled and turned.</summary>
    public Bounds Transformed(in Matrix3x2 matrix)
    {
        Vector2 center = Vector2.Transform(Center, matrix), half = Size / 2;
        var reach = Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * half.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * half.Y;
        return new Bounds(center - reach, center + reach);
    }
}
