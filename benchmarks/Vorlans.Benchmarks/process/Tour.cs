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
        var readings = new List<double>();
        double peak;
        using (var game = new GameProcess(WriteFullStages))
        {
            game.WaitForFirstFrame();
            var next = DateTime.UtcNow;
            for (var step = 0; DateTime.UtcNow - game.Started < TourLength; step++)
            {
                if (readings.Count < TourReadings.Length && DateTime.UtcNow - game.Started >= TimeSpan.FromMinutes(TourReadings[readings.Count]))
                    readings.Add(game.ResidentMegabytes());
                var (across, down) = TourClicks[step % TourClicks.Length];
                game.Click(across, down);
                SleepUntil(next += TourStep);
            }
            readings.Add(game.ResidentMegabytes());
            peak = game.PeakResidentMegabytes();
            game.Quit();
        }

        for (var i = 0; i < TourReadings.Length; i++)
            yield return Figure.Under($"resident after {TourReadings[i]} min of a tour of every stage and screen", readings[i], 400, "MB");
        yield return Figure.Under("the same, the peak", peak, 400, "MB");
        yield return Figure.Under($"the same, grown from {TourReadings[0]} to {TourReadings[^1]} min", 100 * (readings[^1] / readings[0] - 1), 5, "%");
    }
}
