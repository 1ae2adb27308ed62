using SkiaSharp;

namespace Art.Scenery;

/// <summary>The monsters' path with its corners rounded, in the painter's coordinates.</summary>
internal sealed class Road : IDisposable
{
    public const float Width = 110;

    /// <summary>Monsters walk the sharp corners, so the rounded line may stray only this far from them.</summary>
    private const float CornerSlack = 27;

    public Road(IReadOnlyList<Vector2> points)
    {
        using var line = new SKPathBuilder();
        line.MoveTo(points[0]);
        for (int i = 1; i < points.Count - 1; i++)
        {
            Vector2 corner = points[i], back = points[i - 1] - corner, ahead = points[i + 1] - corner;
            float sharpness = (Vector2.Normalize(back) + Vector2.Normalize(ahead)).Length();
            float reach = MathF.Min(4 * CornerSlack / sharpness, MathF.Min(back.Length(), ahead.Length()) / 2);
            line.LineTo(corner + Vector2.Normalize(back) * reach);
            line.QuadTo(corner, corner + Vector2.Normalize(ahead) * reach);
        }

        line.LineTo(points[^1]);
        line.LineTo(points[^1].X, StageLayout.Bounds.Bottom);
        Line = line.Detach();
    }

    public SKPath Line { get; }

    /// <summary>Points of the centre line at even distances, each with the road's heading there.</summary>
    public IEnumerable<(SKPoint Position, float Degrees)> Steps(float spacing)
    {
        using var measure = new SKPathMeasure(Line);
        for (float distance = 0; distance < measure.Length; distance += spacing)
        {
            measure.GetPositionAndTangent(distance, out var position, out var heading);
            yield return (position, float.RadiansToDegrees(MathF.Atan2(heading.Y, heading.X)));
        }
    }

    /// <summary>Draws at even distances, with x pointing along the road.</summary>
    public void Repeat(SKCanvas c, float spacing, Action draw)
    {
        foreach (var (position, degrees) in Steps(spacing)) c.At(position.X, position.Y, draw, degrees: degrees);
    }

    /// <summary>Draws small upright things here and there on the road.</summary>
    public void Strew(SKCanvas c, Random random, float spacing, Action draw)
    {
        foreach (var (position, _) in Steps(spacing))
            c.At(position.X + random.Next(-30, 31), position.Y + random.Next(-30, 31), draw, .6f + .6f * random.NextSingle());
    }

    /// <summary>Lets the ground creep over the kerb here and there, as it does on a track that nobody built.</summary>
    public void Fray(SKCanvas c, Random random, SKColor ground) => Repeat(c, 44, () =>
        c.At(0, 0, () => c.Shape("M-20 64Q-20 52-10 54Q-4 44 6 52Q20 48 20 64Z", ground, 0), degrees: 180 * random.Next(2)));

    public void Stroke(SKCanvas c, SKColor color, float width) => c.DrawPath(Line, Pen.Stroke(color, width));

    public void Dispose() => Line.Dispose();
}
