using Enums;
using Managers;
using Managers.Persistence;
using Testing;

namespace Tests.Screens;

public sealed class TutorialTests
{
    private static bool IsDone(TutorialType type) => TutorialPersistenceManager.Instance.IsTutorialDone(type);

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheFirstChainIsFollowedFromAnEmptyFolderByPressingOnlyWhereItPoints(string language)
    {
        using var game = GameDriver.Start(Saves.None, language);
        game.StepSeconds(1);
        Assert.False(game.IsVisible("Banner"));
        game.DismissDialogs();
        game.StepUntil(() => game.IsVisible("Banner"));
        game.StepUntil(() => !game.IsVisible("Banner"));
        game.Picture("tutorial-buy");
        game.FollowTutorial(() => IsDone(TutorialType.BuyVorlan));
        game.Picture("tutorial-merge");
        game.FollowTutorial(() => IsDone(TutorialType.ShortenBurning),
            () => game.Picture($"tutorial-{TutorialManager.Instance.currentTutorialType}"));

        Assert.Equal(1, Clock.TimeScale);
        Assert.Equal([2], game.SeatedLevels);
    }

    [Theory]
    [MemberData(nameof(AllTutorials))]
    public void EachStepLeadsToItsEndAlsoAfterARestartOnAStageThatIsNotOwned(TutorialType type)
    {
        var save = Saves.WithStages(5).WithFighters(level: 31, count: 3).WithGold(BigInteger.Pow(10, 30))
            .WithRelic(RelicType.AttackDamage).WithTutorialsLeft(type);
        using var game = GameDriver.Start(save);
        TutorialManager.Instance.TryBeginTutorial(type);
        game.Restart();
        Assert.Equal(type, TutorialManager.Instance.currentTutorialType);
        for (int stage = 1; stage <= 5; stage++) game.Press("NextStage");

        game.FollowTutorial(() => IsDone(type));
        Assert.Equal(1, Clock.TimeScale);
    }

    [Theory]
    [InlineData(TutorialType.Relic, TutorialType.VorlanAscend)]
    [InlineData(TutorialType.VorlanSacrifice, TutorialType.SacrificePassive)]
    public void TheLaterChainsRunThroughTheWindowsThatTheyOpen(TutorialType first, TutorialType last)
    {
        var save = Saves.WithStages(5).WithFighters(level: 31, count: 2).WithRelic(RelicType.AttackDamage)
            .WithTutorialsLeft(
                TutorialType.Relic, TutorialType.VorlanAscend, TutorialType.VorlanSacrifice, TutorialType.StageSacrificeInfo,
                TutorialType.SacrificeEffect, TutorialType.SacrificeProgress, TutorialType.SacrificePassive);
        using var game = GameDriver.Start(save);
        TutorialManager.Instance.TryBeginTutorial(first);
        game.FollowTutorial(() => IsDone(last), () => game.Picture($"tutorial-{TutorialManager.Instance.currentTutorialType}"));
    }

    [Fact]
    public void TheMergeLessonMakesRoomOnAFullStage()
    {
        int seats = Content.GameContent.Current.Stages[0].seats.Count;
        using var game = GameDriver.Start(Saves.WithFighters(level: 9, count: seats).WithTutorialsLeft(TutorialType.Craft));
        TutorialManager.Instance.TryBeginTutorial(TutorialType.Craft);
        game.FollowTutorial(() => IsDone(TutorialType.Craft));
        Assert.Contains(2, game.SeatedLevels);
    }

    public static TheoryData<TutorialType> AllTutorials() => [.. Enum.GetValues<TutorialType>()];
}
