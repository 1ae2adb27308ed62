using System.Diagnostics;
using Testing;

namespace Benchmarks;

/// <summary>
/// A whole core save, which the game makes at every purchase: made on the frame, then written and flushed to the disk on a
/// thread of its own. It runs on the disk that holds the repository, since a file system in memory flushes for nothing.
/// </summary>
public sealed class SaveBenchmark : IBenchmark
{
    private const int Saves = 300;
    private const double Frame = 16.7;

    // Quitting and minimising wait for the write, and a player who buys fast saves several times a second.
    private const double LongestWrite = 100;

    public string Name => "save";

    public IEnumerable<Figure> Run()
    {
        var folder = Path.Combine(Artifacts.RepositoryRoot, "artifacts", $"save-{Guid.NewGuid()}");
        try
        {
            var (onFrame, written) = Measure(folder);
            var (later, laterWritten) = (onFrame[1..], written[1..]);
            return
            [
                Figure.Under("late-game save on the frame, the first", onFrame[0], Frame, "ms"),
                Figure.Under("the same, median", Median(later), 3, "ms"),
                Figure.Under("the same, slowest after the first", later.Max(), Frame, "ms"),
                Figure.Under("written with the disk flush, median", Median(laterWritten), LongestWrite, "ms"),
                Figure.Under("the same, slowest after the first", laterWritten.Max(), LongestWrite, "ms"),
            ];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <returns>For each save, the time until the frame may go on, and until the file is on the disk.</returns>
    private static (double[] onFrame, double[] written) Measure(string dataFolder)
    {
        using var box = new Sandbox(settings => settings with { DataFolder = dataFolder });
        var saves = box.LoadGame(FilledSave.LateGame());
        var (onFrame, written) = (new double[Saves], new double[Saves]);
        for (var i = 0; i < Saves; i++)
        {
            var start = Stopwatch.GetTimestamp();
            saves.SaveCore();
            onFrame[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            saves.FinishWrites();
            written[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return (onFrame, written);
    }

    private static double Median(double[] times) => times.Order().ElementAt(times.Length / 2);
}
