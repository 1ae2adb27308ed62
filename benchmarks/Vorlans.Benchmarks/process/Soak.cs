namespace Benchmarks.Processes;

/// <summary>
/// The tour of <see cref="ProcessBenchmark"/> for an hour on ten full stages, as a game left open for days is played now and
/// then: whether the memory of the whole process stays low and levels off. It is read every few seconds, since it climbs as
/// screens open and falls as pictures are dropped and memory handed back, and the peak that the system keeps, VmHWM, has
/// been seen to fall between readings. Run alone, or beside <c>soak-cpu</c> under a display of its own.
/// </summary>
public class SoakBenchmark : IBenchmark
{
    /// <summary>The most that the game may hold on a tour, read every few seconds, whether for ten minutes or an hour.</summary>
    internal const double Limit = 280;

    /// <summary>Where the growth is measured from: the first minutes fill the caches.</summary>
    private const double SettledAfter = 15;

    private const double Length = 60;

    /// <summary>What it may grow by from <see cref="SettledAfter"/> to <see cref="Length"/>.</summary>
    private const double Growth = 3;

    private const double Early = 12;

    private static readonly int[] Readings = [5, 15, 30, 45, 60];

    private readonly string[] _settings;

    public SoakBenchmark()
        : this([])
    {
    }

    protected SoakBenchmark(string[] settings) => _settings = settings;

    public virtual string Name => "soak";

    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        if (!DesktopTools.HasDisplay)
        {
            Console.WriteLine($"  There is no display, so nothing was measured. Under Xvfb: xvfb-run -a -s \"-screen 0 1280x1080x24\" "
                + $"dotnet run -c Release --project benchmarks/Vorlans.Benchmarks -- {Name}");
            yield break;
        }

        TourMemory memory;
        using (var windowManager = DesktopTools.StartWindowManager())
        using (var game = new GameProcess(ProcessBenchmark.WriteFullStages, timesFrames: false, _settings))
        {
            try
            {
                memory = ProcessBenchmark.PlayTour(game, TimeSpan.FromMinutes(Length));
                game.Quit();
            }
            finally
            {
                if (windowManager is { HasExited: false })
                {
                    windowManager.Kill();
                    windowManager.WaitForExit();
                }
            }
        }

        foreach (var minutes in Readings)
            yield return Figure.Under($"resident after {minutes} min of a tour of every stage and screen", memory.At(minutes), Limit, "MB");
        yield return Figure.Under($"the same, the highest reading, one every {TourMemory.Every.TotalSeconds} s, in the first {Early} min",
            memory.Highest(Early), Limit, "MB");
        yield return Figure.Under($"the same, the highest in {Length} min", memory.Highest(), Limit, "MB");
        yield return Figure.Under($"the same, the peak that the system kept in {Length} min", memory.Peak, Limit, "MB");

        var slope = memory.SlopeFrom(SettledAfter);
        yield return Figure.Under($"the same, the least-squares slope from {SettledAfter} min on", slope,
            Math.Round(Growth / (Length - SettledAfter), 3), "MB/min");
        yield return Figure.Under($"the same, grown by that slope from {SettledAfter} to {Length} min", slope * (Length - SettledAfter), Growth, "MB");
    }
}

/// <summary>The same, drawn with the CPU as it is asked for, beside which <c>auto</c> should cost no more where it picks the CPU.</summary>
public sealed class CpuSoakBenchmark() : SoakBenchmark(["--Renderer=cpu"])
{
    public override string Name => "soak-cpu";
}
