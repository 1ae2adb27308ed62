using System.Diagnostics;
using Content;

namespace Benchmarks;

/// <summary>Reading and checking every table, which the game does once as it starts.</summary>
public sealed class ContentBenchmark : IBenchmark
{
    private const int Loads = 9;

    public string Name => "content";

    public IEnumerable<Figure> Run()
    {
        // The first load also compiles the code, unless another benchmark has run: name this one alone to see that cost.
        yield return Figure.Under("loading all content, first time", Load(), 100, "ms");

        var times = Enumerable.Range(0, Loads).Select(_ => Load()).Order().ToList();
        yield return Figure.Under("loading all content, median", times[Loads / 2], 100, "ms");
    }

    private static double Load()
    {
        var start = Stopwatch.GetTimestamp();
        GameContent.Load(GameContent.Folder);
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
