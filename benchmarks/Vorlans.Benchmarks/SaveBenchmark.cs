using System.Diagnostics;
using Testing;

namespace Benchmarks;

/// <summary>A whole core save, which the game makes between two frames at every purchase.</summary>
public sealed class SaveBenchmark : IBenchmark
{
    private const int Saves = 300;

    // On a file system in memory the flush costs nothing, and everything else is as on a disk.
    private const string MemoryFolder = "/dev/shm";

    public string Name => "save";

    public IEnumerable<Figure> Run()
    {
        var hasMemoryFolder = Directory.Exists(MemoryFolder);
        var folder = Path.Combine(hasMemoryFolder ? MemoryFolder : Path.GetTempPath(), $"vorlans-{Guid.NewGuid()}");
        try
        {
            var label = $"late-game save, median ({(hasMemoryFolder ? "disk flush aside" : "with the disk flush")})";
            return [Figure.Under(label, MedianMilliseconds(folder), 3, "ms")];
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static double MedianMilliseconds(string dataFolder)
    {
        using var box = new Sandbox(settings => settings with { DataFolder = dataFolder });
        var saves = box.LoadGame(FilledSave.LateGame());
        var times = new double[Saves];
        for (var i = 0; i < Saves; i++)
        {
            var start = Stopwatch.GetTimestamp();
            saves.SaveCore();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }
        return times.Order().ElementAt(Saves / 2);
    }
}
