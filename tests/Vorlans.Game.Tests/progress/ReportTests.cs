/*
 * Tests how often combat power and the highest stage are posted to the server, by counting the
 * requests that the driver's network has recorded since the start.
 */
using Events;
using Managers;
using Managers.Persistence;
using Testing;

namespace Tests.Progress;

public sealed class ReportTests
{
    [Fact]
    public void CombatPowerIsReportedAtMostEveryTenSecondsAndOnlyTheLastStageCounts()
    {
        using var game = GameDriver.Start(Saves.WithStages(2, level: 7));
        Assert.Equal((1, 1), Reports());

        VorlanUpgradeEvent.TriggerVorlanUpgrade(default, 1);
        StagePersistenceManager.Instance.UpgradeLevel("stage1", 8);
        game.StepSeconds(10);
        // Still only the posts from the start: the upgrade came too soon after one, and stage1 is
        // not the last stage.
        Assert.Equal((1, 1), Reports());

        VorlanEvent.TriggerVorlanBuy("stage1", 1);
        VorlanEvent.TriggerVorlanBuy("stage1", 1);
        StagePersistenceManager.Instance.UpgradeLevel("stage2", 8);
        game.Step(2);
        // Two purchases in a row add one post between them.
        Assert.Equal((2, 2), Reports());
        Assert.Equal("2-8", GameManager.GetMaxStage());

        (int, int) Reports() => (Posts("combat-power"), Posts("max-stage"));

        int Posts(string path) => game.Network.Requests.Count(request => request.StartsWith("POST") && request.Contains(path));
    }
}
