namespace Benchmarks.Processes;

/// <summary>
/// The tour of <see cref="ProcessBenchmark"/> for an hour on ten full stages, as a game left open for days is played now and
/// then: whether the memory of the whole process levels off. Run alone, or beside <c>soak-cpu</c> under a display of its own.
/// </summary>
public class SoakBenchmark : IBenchmark
{
    private const double Limit = 300;

    /// <summary>Where the growth is measured from: the first minutes fill the caches.</summary>
    private const double SettledAfter = 15;

    private const double Length = 60;

    private static readonly double[] Readings = [.. Enumerable.Range(1, 12).Select(step => 5.0 * step).Append(12).Order()];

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

        List<(double Resident, double Peak)> readings;
        using (var windowManager = DesktopTools.StartWindowManager())
        using (var game = new GameProcess(ProcessBenchmark.WriteFullStages, timesFrames: false, _settings))
        {
            try
            {
                readings = ProcessBenchmark.PlayTour(game, Readings);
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

        for (var i = 0; i < Readings.Length; i++)
            yield return Figure.Under($"resident after {Readings[i]} min of a tour of every stage and screen", readings[i].Resident, Limit, "MB");
        yield return Figure.Under($"the same, the peak in the first {Readings[Array.IndexOf(Readings, 12.0)]} min",
            readings[Array.IndexOf(Readings, 12.0)].Peak, Limit, "MB");
        yield return Figure.Under($"the same, the peak in {Length} min", readings[^1].Peak, Limit, "MB");

        var slope = Slope([.. Readings.Zip(readings, (minute, reading) => (minute, reading.Resident)).Where(point => point.minute >= SettledAfter)]);
        yield return Figure.Under($"the same, the least-squares slope from {SettledAfter} min on", slope, Math.Round(5 / (Length - SettledAfter), 3), "MB/min");
        yield return Figure.Under($"the same, grown by that slope from {SettledAfter} to {Length} min", slope * (Length - SettledAfter), 5, "MB");
    }

    /// <summary>The slope of the straight line nearest to the points by least squares.</summary>
    private static double Slope(IReadOnlyList<(double X, double Y)> points)
    {
        var (meanX, meanY) = (points.Average(point => point.X), points.Average(point => point.Y));
        return points.Sum(point => (point.X - meanX) * (point.Y - meanY)) / points.Sum(point => (point.X - meanX) * (point.X - meanX));
    }
}

/// <summary>The same, drawn with the CPU as it is asked for, beside which <c>auto</c> should cost no more where it picks the CPU.</summary>
public sealed class CpuSoakBenchmark() : SoakBenchmark(["--Renderer=cpu"])
{
    public override string Name => "soak-cpu";
}
