using static System.FormattableString;

namespace Art;

/// <summary>Path data for the shapes that are easier to compute than to spell out.</summary>
public static class Outlines
{
    public static string Oval(float x, float y, float radiusX, float radiusY) =>
        Invariant($"M{x - radiusX} {y}a{radiusX} {radiusY} 0 1 0 {2 * radiusX} 0a{radiusX} {radiusY} 0 1 0 {-2 * radiusX} 0Z");

    public static string Box(float x, float y, float width, float height, float r) =>
        Invariant($"M{x + r} {y}h{width - 2 * r}a{r} {r} 0 0 1 {r} {r}v{height - 2 * r}a{r} {r} 0 0 1 {-r} {r}")
        + Invariant($"h{2 * r - width}a{r} {r} 0 0 1 {-r} {-r}v{2 * r - height}a{r} {r} 0 0 1 {r} {-r}Z");

    public static string Polygon(IEnumerable<Vector2> corners) =>
        $"M{string.Join('L', corners.Select(corner => Invariant($"{corner.X:0.##} {corner.Y:0.##}")))}Z";

    /// <summary>A shape around the origin whose corners, from the top, repeat the given distances.</summary>
    public static string Rosette(int repeats, params float[] radii) => Polygon(
        from corner in Enumerable.Range(0, repeats * radii.Length)
        let angle = MathF.Tau * corner / (repeats * radii.Length)
        select new Vector2(MathF.Sin(angle), -MathF.Cos(angle)) * radii[corner % radii.Length]);
}
