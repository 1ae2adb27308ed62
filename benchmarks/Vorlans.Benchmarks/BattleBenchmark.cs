using System.Diagnostics;

namespace Benchmarks;

/// <summary>One update of the whole main scene, without its drawing, while every seat is taken and burning is on.</summary>
public sealed class BattleBenchmark : IBenchmark
{
    private const int WarmUpFrames = 3600;
    private const int MeasuredFrames = 3600;
    private const int StageCount = 10;

    public string Name => "battle";

    public IEnumerable<Figure> Run()
    {
        // The last ascend level is the dearest: its monsters come fast, and every hit on them pays.
        var crowded = Measure(StageCount, stageLevel: 198);
        var normal = Measure(StageCount, stageLevel: 99);
        var single = Measure(1, stageLevel: 99);
        return
        [
            Figure.Under("update, ten full stages burning", normal.Milliseconds, .5, "ms"),
            Figure.Under("allocated in that update", normal.Kilobytes, 16, "KB"),
            Figure.Under("update, the same on the last ascend level", crowded.Milliseconds, .5, "ms"),
            Figure.Under("allocated in that update", crowded.Kilobytes, 16, "KB"),
            Figure.Under("update of ten stages against that of one", normal.Milliseconds / single.Milliseconds, StageCount, "times"),
        ];
    }

    private static (double Milliseconds, double Kilobytes) Measure(int stageCount, int stageLevel)
    {
        using var game = FullBattle.Start(stageCount, stageLevel);
        game.Step(WarmUpFrames);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < MeasuredFrames; frame++) App.Step(1.0 / game.FrameRate);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames,
            (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1024.0 / MeasuredFrames);
    }
}
