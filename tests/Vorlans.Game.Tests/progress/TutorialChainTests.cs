/*
 * Tests the order in which tutorials follow one another and what may begin them. EndRunning ends
 * the tutorial that is running, and EndChain repeats this until none is left, so the list it
 * returns is the order in which they came up.
 */
using Enums;
using Managers;
using Managers.Persistence;
using Testing;
using Tools;
using static Enums.TutorialType;

namespace Tests.Progress;

public sealed class TutorialChainTests
{
    private static TutorialManager Tutorials => TutorialManager.Instance;

    [Fact]
    public void ANewGameRunsTheFirstChainThroughARestartAndNothingCutsIn()
    {
        using var game = GameDriver.Start(Saves.WithStages(Constants.SacrificeMinStageLevel).WithTutorialsDone());
        Assert.Equal(BuyVorlan, EndRunning());
        // The first chain is still running, so this offer has no effect; the same offer after the
        // chain begins its own.
        Tutorials.OfferSacrifice(Constants.SacrificeMinLevel);
        game.Restart();

        Assert.Equal(
            [
                Craft, OpenUpgradePanel, OpenAchievementPanel, StageLevelUp, StageMonster, SpawnGoldenGoblin,
                StartBurning, ExtendBurning,
            ],
            EndChain());
        // Tutorials can hold time, so the end of the chain must leave it running at normal speed.
        Assert.Equal(1, Clock.TimeScale);

        Tutorials.OfferSacrifice(Constants.SacrificeMinLevel);
        Assert.Equal([VorlanSacrifice, StageSacrificeInfo, SacrificeEffect, SacrificeProgress, SacrificePassive], EndChain());
    }

    [Fact]
    public void TheFirstRelicBeginsItsTutorialAndAscenditeWaitsForThat()
    {
        using var game = GameDriver.Start(Saves.New.WithTutorialsLeft(Relic, VorlanAscend));
        InventoryPersistenceManager.Instance.AddAscendite(1);
        // The relic tutorial is still to come, so ascendite begins nothing yet.
        Assert.Null(Tutorials.currentTutorialType);

        RelicPersistenceManager.Instance.AddRelic(RelicType.AfkGold, 1);
        Assert.Equal([Relic, VorlanAscend], EndChain());

        // With the relic tutorial done, ascendite begins its own at once.
        using var later = GameDriver.Start(Saves.New.WithTutorialsLeft(VorlanAscend));
        InventoryPersistenceManager.Instance.AddAscendite(1);
        Assert.Equal([VorlanAscend], EndChain());
    }

    private static TutorialType EndRunning()
    {
        // Throws if no tutorial is running.
        var running = Tutorials.currentTutorialType!.Value;
        Tutorials.TryEndTutorial(running);
        return running;
    }

    private static List<TutorialType> EndChain()
    {
        List<TutorialType> ended = [];
        while (Tutorials.currentTutorialType is not null) ended.Add(EndRunning());
        return ended;
    }
}
