using System.Diagnostics;
using SkiaSharp;
using Testing;

namespace Benchmarks;

/// <summary>A backdrop is baked as the camera first glides to it, so a slow one shows as a stutter.</summary>
public sealed class BackdropBenchmark : IBenchmark
{
    private const int Rounds = 5;

    public string Name => "backdrops";

    public IEnumerable<Figure> Run() => StagePlan.All.Select(stage => Figure.Under(
        $"bake {stage.Theme} at half size, best of {Rounds}", Enumerable.Range(0, Rounds).Min(_ => Bake(stage)), 60, "ms"));

    private static double Bake(StagePlan stage)
    {
        var backdrop = stage.Backdrop;
        long start = Stopwatch.GetTimestamp();
        using var surface = SKSurface.Create(new SKImageInfo((int)backdrop.Size.X / 2, (int)backdrop.Size.Y / 2));
        surface.Canvas.Scale(.5f);
        surface.Canvas.Translate(backdrop.Size / 2);
        backdrop.Paint(surface.Canvas);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
