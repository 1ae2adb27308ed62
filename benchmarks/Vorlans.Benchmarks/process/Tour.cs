namespace Benchmarks.Processes;

public sealed partial class ProcessBenchmark
{
    private static readonly TimeSpan TourLength = TimeSpan.FromMinutes(10);
    private static readonly TimeSpan TourStep = TimeSpan.FromSeconds(2);
    private static readonly int[] TourReadings = [2, 5, 10];

    /// <summary>
    /// The clicks of a tour, in thousandths of the window from its top left, each 2 s after the one before: from the last of ten
    /// full stages to the first and back with the arrows, then into each screen and out again.
    /// </summary>
    private static readonly (int Across, int Down)[] TourClicks =
    [
        .. Enumerable.Repeat((120, 104), 9), // the arrow to the stage before
        .. Enumerable.Repeat((880, 104), 9), // and to the next
        (170, 960), (711, 197), (925, 130), // upgrades, its relics, and its close
        (500, 960), (925, 130), // quests
        (830, 960), (925, 130), // shop
        (930, 350), (900, 240), // dungeon
        (930, 430), (945, 40), // mine
        (70, 40), (865, 125), // menu
        (70, 40), (500, 400), (920, 130), // notices, from the menu
        (70, 40), (256, 645), (500, 700), // change log, closed by its button
        (70, 40), (500, 645), (870, 285), // bug report
        (70, 40), (740, 645), (930, 176), // statistics
        (70, 40), (500, 770), (920, 279), // settings
    ];

    /// <summary>The memory that the game holds as a player tours every stage and screen for ten minutes, again and again.</summary>
    private static IEnumerable<Figure> Tour()
    {
        TourMemory memory;
        using (var game = new GameProcess(WriteFullStages))
        {
            memory = PlayTour(game, TourLength);
            game.Quit();
        }

        var readings = TourReadings.Select(minutes => memory.At(minutes)).ToList();
        for (var i = 0; i < TourReadings.Length; i++)
            yield return Figure.Under($"resident after {TourReadings[i]} min of a tour of every stage and screen", readings[i], SoakBenchmark.Limit, "MB");
        yield return Figure.Under($"the same, the highest of a reading every {TourMemory.Every.TotalSeconds} s", memory.Highest(), SoakBenchmark.Limit, "MB");
        yield return Figure.Under("the same, the peak that the system kept", memory.Peak, SoakBenchmark.Limit, "MB");
        yield return Figure.Under($"the same, grown from {TourReadings[0]} to {TourReadings[^1]} min",
            100 * (readings[^1] / readings[0] - 1), 5, "%");
    }

    /// <summary>Tours the game from its first frame until it has run so long, reading its memory all the while.</summary>
    internal static TourMemory PlayTour(GameProcess game, TimeSpan length)
    {
        var samples = new List<(double Minutes, double Resident)>();
        game.WaitForFirstFrame();
        var (next, nextSample) = (DateTime.UtcNow, DateTime.UtcNow);
        for (var step = 0; DateTime.UtcNow - game.Started < length; step++)
        {
            var (across, down) = TourClicks[step % TourClicks.Length];
            game.Click(across, down);
            for (next += TourStep; DateTime.UtcNow < next; Thread.Sleep(TimeSpan.FromMilliseconds(100)))
            {
                if (DateTime.UtcNow < nextSample) continue;
                samples.Add(((DateTime.UtcNow - game.Started).TotalMinutes, game.ResidentMegabytes()));
                nextSample += TourMemory.Every;
            }
        }
        return new TourMemory(samples, game.PeakResidentMegabytes());
    }
}

/// <summary>What a tour found: the resident memory, VmRSS, read every few seconds, and the most resident at once, VmHWM, at its end.</summary>
/// <param name="Samples">Each reading, with the minutes since the game started.</param>
internal sealed record TourMemory(IReadOnlyList<(double Minutes, double Resident)> Samples, double Peak)
{
    /// <summary>Often enough to catch the climbs as screens open and the falls as memory is handed back.</summary>
    public static readonly TimeSpan Every = TimeSpan.FromSeconds(5);

    /// <summary>The first reading at or after so many minutes.</summary>
    public double At(double minutes) => Samples.First(sample => sample.Minutes >= minutes || sample == Samples[^1]).Resident;

    public double Highest(double untilMinutes = double.MaxValue) =>
        Samples.Where(sample => sample.Minutes <= untilMinutes).Max(sample => sample.Resident);

    /// <summary>The slope of the straight line nearest by least squares to the readings from so many minutes on, in MB a minute.</summary>
    public double SlopeFrom(double minutes)
    {
        var points = Samples.Where(sample => sample.Minutes >= minutes).ToList();
        var (meanX, meanY) = (points.Average(point => point.Minutes), points.Average(point => point.Resident));
        return points.Sum(point => (point.Minutes - meanX) * (point.Resident - meanY))
            / points.Sum(point => (point.Minutes - meanX) * (point.Minutes - meanX));
    }
}
