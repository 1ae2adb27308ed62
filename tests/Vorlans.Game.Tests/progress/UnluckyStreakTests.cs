/*
 * Tests the offer that UnluckyManager makes after failed merges. Failures and successes are
 * reported to it directly, and the level on offer is read back, 0 meaning none.
 */
using Events;
using Managers;
using Testing;

namespace Tests.Progress;

public sealed class UnluckyStreakTests
{
    /// <param name="merges">The levels aimed at; a negative one is a merge that succeeded.</param>
    [Theory]
    [InlineData(20, 0, 21, 21, 20, 20, 19, 19)]
    [InlineData(20, 21, 21, 21, 21, 20, 20, 20, 19, 19, 19)]
    [InlineData(20, 20, 19, 19, 19, 20, 20, 20)]
    [InlineData(20, 19, 19, 19, 20, 20, -20, 20, 19)]
    [InlineData(20, 0, 18, 18, 18)]
    [InlineData(10, 0, 10, 10, 10)]
    [InlineData(10, 11, 11, 11, 11)]
    public void ThreeFailuresInARowNearTheTopBringTheBestOffer(int highestLevel, int offer, params int[] merges)
    {
        using var game = GameDriver.Start(Saves.New.WithHighestLevel(highestLevel));
        foreach (var level in merges)
        {
            if (level > 0) UnluckyManager.Instance.FailCraft(level);
            else UnluckyManager.Instance.SuccessCraft(-level);
        }

        Assert.Equal(offer, UnluckyManager.Instance.unluckyVorlanLevel);
    }

    [Fact]
    public void ANewHighestLevelStartsTheCountAfresh()
    {
        using var game = GameDriver.Start(Saves.New.WithHighestLevel(20));
        var unlucky = UnluckyManager.Instance;
        unlucky.FailCraft(20);
        unlucky.FailCraft(20);
        VorlanEvent.TriggerVorlanUnlock("stage1", 21);
        // Level 20 is still near enough to the top to count, so 0 shows that its two earlier
        // failures were dropped.
        unlucky.FailCraft(20);
        Assert.Equal(0, unlucky.unluckyVorlanLevel);

        // Level 22 counts only because the highest level is now 21.
        for (var failure = 0; failure < 3; failure++) unlucky.FailCraft(22);
        Assert.Equal(22, unlucky.unluckyVorlanLevel);
    }
}
