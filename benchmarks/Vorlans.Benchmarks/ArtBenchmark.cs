/*
 * Times the first drawing of a full battle, then visits each stage in turn and watches how large
 * the sprite cache grows. Both figures come from the same game and the same off-screen surface,
 * through the local Draw.
 */
using System.Diagnostics;
using Content;
using Managers;
using SkiaSharp;

namespace Benchmarks;

/// <summary>What it costs to bake pictures on first use, in time at the start and in memory after a tour of every stage.</summary>
public sealed class ArtBenchmark : IBenchmark
{
    private const int Width = 540, Height = 960;
    private const int FramesPerStage = 120;

    public string Name => "art";

    public IEnumerable<Figure> Run()
    {
        using var game = FullBattle.Start(GameContent.Current.Stages.Count, stageLevel: 1);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // The left call runs first and bakes what the screen shows; the second finds it baked.
        // Their difference leaves out plain drawing: 250 ms and then 10 ms give 240.
        var baking = Draw() - Draw();

        var most = 0L;
        foreach (var stage in Enumerable.Range(0, StageManager.Instance.stages.Count))
        {
            StageManager.Instance.ChangeStage(stage, triggerEvent: true);
            StageManager.Instance.MoveToCurrentStage();
            for (var frame = 0; frame < FramesPerStage; frame++)
            {
                game.Step();
                Draw();
                // Read after each draw, so a peak counts even if the cache shrinks later.
                most = Math.Max(most, SpriteCache.Bytes);
            }
        }
        return
        [
            Figure.Under("baking the first picture of a full stage", baking, 300, "ms"),
            Figure.Under("baked pictures held on a tour of ten stages, at most", most / 1e6, 100, "MB"),
        ];

        double Draw()
        {
            var start = Stopwatch.GetTimestamp();
            Screen.Draw(surface.Canvas, Width, Height);
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
    }
}
