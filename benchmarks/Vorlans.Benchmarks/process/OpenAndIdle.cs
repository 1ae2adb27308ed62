using Benchmarks.Drawing;

namespace Benchmarks.Processes;

public sealed partial class ProcessBenchmark
{
    /// <summary>By the second minute the monsters have filled the path of every stage, and the stages beside have been baked.</summary>
    private static readonly TimeSpan IdleSettling = TimeSpan.FromMinutes(1);

    private static readonly TimeSpan IdleWatch = TimeSpan.FromMinutes(1);

    /// <summary>
    /// What the game costs with its window open and nobody playing, against the bare backdrop at the same frame rate in a
    /// process beside it, over the same seconds so that the machine's other work weighs on both alike. With ten full stages it
    /// must leave a core's 40 % to the rest of the machine.
    /// </summary>
    private static IEnumerable<Figure> OpenAndIdle()
    {
        using var bare = new BareWindow();
        foreach (var (name, prepare) in Starts)
        {
            using var game = new GameProcess(prepare);
            game.WaitForFirstFrame();
            Thread.Sleep(IdleSettling);

            var (gameBefore, bareBefore) = (game.ProcessorTime(), bare.ProcessorTime());
            Thread.Sleep(IdleWatch);
            var gameShare = 100 * (game.ProcessorTime() - gameBefore) / IdleWatch;
            var bareShare = 100 * (bare.ProcessorTime() - bareBefore) / IdleWatch;
            game.Quit();

            yield return Figure.Under($"open and idle, {name}, against the bare backdrop", gameShare, Math.Round(bareShare, 1), "% core");
            yield return Figure.Under($"open and idle, {name}", gameShare, prepare == (Action<string>)WriteFullStages ? 60 : 100, "% core");
        }
    }
}
