/*
 * Plays the game at random from several kinds of save, and kills a process while it saves, with
 * few enough actions and kills to run among the tests.
 */
using Benchmarks.Robustness;

namespace Tests.Robustness;

/// <summary>The short forms of the benchmarks "random-play" and "kill".</summary>
public sealed class RobustnessTests
{
    [Theory]
    [InlineData(StartingPoint.Early, 1)]
    [InlineData(StartingPoint.Middle, 2)]
    [InlineData(StartingPoint.Late, 3)]
    [InlineData(StartingPoint.SignedIn, 4)]
    public void RandomPlayBreaksNothing(StartingPoint start, int seed)
    {
        using var player = new RandomPlayer(start, seed);
        // A null result means that all 250 actions went through; otherwise it describes the fault.
        if (player.FindFault(actions: 250) is { } fault) Assert.Fail(fault);
    }

    [Fact]
    public void AProcessKilledWhileSavingLeavesItsLastSave() => Assert.Equal((3, 0), KillBenchmark.AtRandom(kills: 3));
}
