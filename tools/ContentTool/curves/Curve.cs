using Content;

namespace ContentTool;

/// <summary>A value by vorlan level that grows by a steady ratio between its points, and goes on so beyond its ends.</summary>
public sealed class Curve
{
    private readonly double[][] _points;

    public Curve(string name, IEnumerable<double[]> points)
    {
        _points = [.. points];
        var isSound = _points.Length > 1 && _points.All(point => point is [_, > 0])
            && _points.Zip(_points.Skip(1)).All(pair => pair.First[0] < pair.Second[0]);
        if (!isSound)
            throw new ContentException($"pace.json: {name}: it needs two or more [level, value] points, in order, above 0");
    }

    public double this[double level]
    {
        get
        {
            var index = Math.Clamp(Array.FindLastIndex(_points, point => point[0] <= level), 0, _points.Length - 2);
            var (from, to) = (_points[index], _points[index + 1]);
            return from[1] * Math.Pow(to[1] / from[1], (level - from[0]) / (to[0] - from[0]));
        }
    }
}
