namespace Benchmarks.Processes;

/// <summary>
/// The main scene's first frames after a cold start of the built program, as the game itself times them: its update,
/// drawing and buffer swap, in the window as it opens.
/// </summary>
internal static class FirstSeconds
{
    private const int Runs = 3;
    private const double FrameBudget = 16.7;
    private const double SlowestAllowed = 50;

    private static readonly TimeSpan Counted = TimeSpan.FromSeconds(10);

    /// <summary>Past the first save, which comes ten seconds in.</summary>
    private static readonly TimeSpan Watched = TimeSpan.FromSeconds(15);

    public static IEnumerable<Figure> Measure(string name, Action<string> prepare)
    {
        var runs = Enumerable.Range(0, Runs).Select(_ => MainSceneFrames(prepare)).ToList();
        var slowest = runs.Select(frames => frames.Max(frame => frame.Milliseconds)).ToList();
        var percentiles = runs.Select(frames => Percentile99([.. frames.Where(frame => frame.Since < Counted).Select(frame => frame.Milliseconds)])).ToList();
        return
        [
            Figure.Under($"main scene's slowest frame in 15 s, {name}, lowest", slowest.Min(), SlowestAllowed, "ms"),
            Figure.Under($"main scene's slowest frame in 15 s, {name}, highest", slowest.Max(), SlowestAllowed, "ms"),
            Figure.Under($"its first 10 s, 99th percentile, {name}, lowest", percentiles.Min(), FrameBudget, "ms"),
            Figure.Under($"its first 10 s, 99th percentile, {name}, highest", percentiles.Max(), FrameBudget, "ms"),
        ];
    }

    /// <returns>Each frame of the main scene in the time watched, from its first, with the time since that one began.</returns>
    private static List<(TimeSpan Since, double Milliseconds)> MainSceneFrames(Action<string> prepare)
    {
        using var game = new GameProcess(prepare, timesFrames: true);
        game.WaitForFirstFrame();
        Thread.Sleep(Watched);
        game.Quit();

        var main = game.FrameTimes().SkipWhile(frame => frame.Scene != Scenes.MainScene.Name).ToList();
        var first = main[0].Began;
        return [.. main.Where(frame => frame.Began - first < Watched).Select(frame => (frame.Began - first, frame.Milliseconds))];
    }

    private static double Percentile99(List<double> times) => times.Order().ElementAt(times.Count * 99 / 100);
}
