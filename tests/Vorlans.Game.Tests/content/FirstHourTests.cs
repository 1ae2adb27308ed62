/*
 * Plays a seeded first hour and checks each pacing figure, so that a failure names the missed one.
 */
using Benchmarks.Pacing;

namespace Tests.Tables;

public sealed class FirstHourTests
{
    [Fact]
    public void AnOrdinaryPlayerMeetsEveryMilestoneInTime()
    {
        using var player = new Autoplayer(seed: 1);
        player.PlayFirstHour();

        Assert.All(PacingBenchmark.FirstHour(player.Journal), figure => Assert.True(figure.IsMet, figure.ToString()));
    }
}
