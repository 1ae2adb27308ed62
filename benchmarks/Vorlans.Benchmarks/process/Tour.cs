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
        (170, 960), (925, 130), // upgrades, and its close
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
        List<(double Resident, double Peak)> readings;
        using (var game = new GameProcess(WriteFullStages))
        {
            readings = PlayTour(game, [.. TourReadings.Select(minutes => (double)minutes)]);
            game.Quit();
        }

        for (var i = 0; i < TourReadings.Length; i++)
            yield return Figure.Under($"resident after {TourReadings[i]} min of a tour of every stage and screen", readings[i].Resident, 400, "MB");
        yield return Figure.Under("the same, the peak", readings[^1].Peak, 400, "MB");
        yield return Figure.Under($"the same, grown from {TourReadings[0]} to {TourReadings[^1]} min",
            100 * (readings[^1].Resident / readings[0].Resident - 1), 5, "%");
    }

    /// <summary>Tours the game from its first frame until the last reading, which ends it.</summary>
    /// <param name="minutes">When to read its memory, in minutes from its start, in order.</param>
    /// <returns>The resident memory, VmRSS, and the most resident so far, VmHWM, at each reading.</returns>
    internal static List<(double Resident, double Peak)> PlayTour(GameProcess game, IReadOnlyList<double> minutes)
    {
        var readings = new List<(double, double)>();
        game.WaitForFirstFrame();
        var next = DateTime.UtcNow;
        for (var step = 0; readings.Count < minutes.Count; step++)
        {
            var (across, down) = TourClicks[step % TourClicks.Length];
            game.Click(across, down);
            SleepUntil(next += TourStep);
            while (readings.Count < minutes.Count && DateTime.UtcNow - game.Started >= TimeSpan.FromMinutes(minutes[readings.Count]))
                readings.Add((game.ResidentMegabytes(), game.PeakResidentMegabytes()));
        }
        return readings;
    }
}
