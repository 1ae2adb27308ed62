using System.Diagnostics;
using Content;
using Managers;
using Testing;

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
        using var game = GameDriver.Start(FullStages(stageCount, stageLevel));
        UserInfoManager.Instance.SetBurningPass(true);
        GameManager.Instance.StartBurning();
        game.Step(WarmUpFrames);

        var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
        var start = Stopwatch.GetTimestamp();
        for (var frame = 0; frame < MeasuredFrames; frame++) App.Step(1.0 / game.FrameRate);
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds / MeasuredFrames,
            (GC.GetAllocatedBytesForCurrentThread() - allocatedBefore) / 1024.0 / MeasuredFrames);
    }

    /// <summary>Each stage has fighters of the ten levels that belong to it, so that all types take part.</summary>
    private static PreparedSave FullStages(int stageCount, int stageLevel)
    {
        var save = Saves.New.WithStages(stageCount, stageLevel);
        foreach (var stage in GameContent.Current.Stages.Take(stageCount))
        {
            for (var seat = 0; seat < stage.seats.Count; seat++)
                save = save.WithFighters(10 * stage.stageLevel - seat, stage: stage.stageLevel, ascendLevel: seat);
        }
        return save;
    }
}
