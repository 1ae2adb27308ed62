using Testing;

namespace Benchmarks.Processes;

/// <summary>
/// The built program, started time after time on a fresh data folder: how soon its main scene is drawn, how much memory it
/// holds at most, what it costs while minimised and while open, how long the main scene's first frames take, and what it
/// holds over a long tour.
/// </summary>
public sealed partial class ProcessBenchmark : IBenchmark
{
    private const int RunsEach = 4;

    private static readonly TimeSpan MemoryWatch = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    private static readonly TimeSpan MinimisedWatch = TimeSpan.FromSeconds(20);

    /// <summary>What the data folder holds at the start.</summary>
    private static readonly (string Name, Action<string> Prepare)[] Starts =
    [
        ("new game", _ => { }),
        ("ten full stages", WriteFullStages),
    ];

    public string Name => "process";

    // It needs a display, which the quick benchmarks do without.
    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        if (!DesktopTools.HasDisplay)
        {
            Console.WriteLine("  There is no display, so nothing was measured. Under Xvfb: xvfb-run -a -s \"-screen 0 1280x1080x24\" "
                + "dotnet run -c Release --project benchmarks/Vorlans.Benchmarks -- process");
            yield break;
        }

        using var windowManager = DesktopTools.StartWindowManager();
        try
        {
            foreach (var (name, prepare) in Starts)
            {
                var runs = Enumerable.Range(0, RunsEach).Select(_ => Measure(prepare)).ToList();
                foreach (var figure in Spread($"start to the main scene drawn, {name}", runs.Select(run => run.Start), 2, "s"))
                    yield return figure;
                foreach (var figure in Spread($"peak resident in the first 30 s, {name}", runs.Select(run => run.Peak), 400, "MB"))
                    yield return figure;
                foreach (var figure in Spread($"minimised, {name}", runs.Select(run => run.Minimised), 1, "% core"))
                    yield return figure;
            }
            foreach (var (name, prepare) in Starts)
            {
                foreach (var figure in FirstSeconds.Measure(name, prepare)) yield return figure;
            }
            foreach (var figure in OpenAndIdle()) yield return figure;
            foreach (var figure in Tour()) yield return figure;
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

    private static (double Start, double Peak, double Minimised) Measure(Action<string> prepare)
    {
        using var game = new GameProcess(prepare);

        var start = game.WaitForFirstFrame().TotalSeconds;
        SleepUntil(game.Started + MemoryWatch);
        var peak = game.PeakResidentMegabytes();

        game.Minimise();
        Thread.Sleep(Settling);
        var before = game.ProcessorTime();
        Thread.Sleep(MinimisedWatch);
        var minimised = 100 * (game.ProcessorTime() - before) / MinimisedWatch;

        game.Quit();
        return (start, peak, minimised);
    }

    /// <summary>A save as the robustness benchmark writes one, with every seat of the ten stages taken.</summary>
    internal static void WriteFullStages(string folder)
    {
        using var box = new Sandbox(settings => settings with { DataFolder = folder });
        FullBattle.FullStages().Write(DateTimeOffset.UtcNow.ToUnixTimeSeconds());
    }

    private static IEnumerable<Figure> Spread(string label, IEnumerable<double> values, double limit, string unit) =>
        [Figure.Under($"{label}, lowest", values.Min(), limit, unit), Figure.Under($"{label}, highest", values.Max(), limit, unit)];

    internal static void SleepUntil(DateTime moment)
    {
        var left = moment - DateTime.UtcNow;
        if (left > TimeSpan.Zero) Thread.Sleep(left);
    }
}
