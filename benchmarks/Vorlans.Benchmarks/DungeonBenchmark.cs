/*
 * Times a dungeon catch-up over the longest fast-forward, repeated on one prepared game. Each
 * round sends the party, applies the time away and brings the party home, so that the next can
 * start afresh.
 */
using System.Diagnostics;
using Managers;
using Testing;
using Tools;

namespace Benchmarks;

/// <summary>The longest catch-up there is, by a party that is strong enough to kill most of the bosses in it.</summary>
public sealed class DungeonBenchmark : IBenchmark
{
    private const int Repeats = 20;

    public string Name => "dungeon";

    public IEnumerable<Figure> Run()
    {
        using var game = GameDriver.Start(Saves.WithStages(Constants.DungeonMinStageLevel).WithFighters(100, 4, ascendLevel: 10));
        var slowest = Enumerable.Range(0, Repeats).Max(_ => CatchUp());
        return [Figure.Under("catch-up of seven days, the slowest", slowest, 5, "ms")];
    }

    private static double CatchUp()
    {
        var dungeon = DungeonManager.Instance;
        // Only occupied seats pass the filter, which is what lets the vorlan be taken as not null.
        // Sending and returning the party stay outside the timed part.
        dungeon.StartDungeon([.. StageManager.Instance.stages[0].VorlanSeats.Where(seat => seat.IsOccupied).Select(seat => seat.vorlan!)]);
        var start = Stopwatch.GetTimestamp();
        dungeon.ApplyAfk(Constants.MaxFastForwardTime, out _, out _);
        var elapsed = Stopwatch.GetElapsedTime(start);
        dungeon.ReturnDungeon();
        return elapsed.TotalMilliseconds;
    }
}
