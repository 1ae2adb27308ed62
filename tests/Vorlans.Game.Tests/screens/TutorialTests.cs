/*
 * Runs the game's tutorials in a driven game and checks that a player who only follows the guide
 * gets to the end of them. A test builds a save, starts a GameDriver from it and only then reads
 * the managers and the scene, which belong to that running game. Progress comes from two places:
 * TutorialManager says which tutorial is current, TutorialPersistenceManager whether one is done.
 * The two bubble helpers return descriptions of what is covered, so an empty list is the passing
 * result and a failing one names the culprit.
 */
using Enums;
using Managers;
using Managers.Persistence;
using Testing;
using Tools;
using UI;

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
        // The banner must first come and then go; waiting only for its absence would succeed at
        // once, before it had been shown.
        game.StepUntil(() => game.IsVisible("Banner"));
        game.StepUntil(() => !game.IsVisible("Banner"));
        game.Picture("tutorial-buy");
        game.FollowTutorial(() => IsDone(TutorialType.BuyVorlan));
        game.Picture("tutorial-merge");
        game.FollowTutorial(() => IsDone(TutorialType.ShortenBurning), () =>
        {
            game.Picture($"tutorial-{TutorialManager.Instance.currentTutorialType}");
            Assert.Empty(KeysUnderTheBubble());
        });

        // A tutorial that slows or halts the clock has to give it back, or the game would go on at
        // the wrong speed.
        Assert.Equal(1, Clock.TimeScale);
        // The list must match as a whole: one seated fighter, of level 2, with nothing left over
        // beside it.
        Assert.Equal([2], game.SeatedLevels);
    }

    [Theory]
    [MemberData(nameof(AllTutorials))]
    public void EachStepLeadsToItsEndAlsoAfterARestartOnAStageThatIsNotOwned(TutorialType type)
    {
        // One save has to serve every tutorial type, so it holds stages, strong fighters, a relic
        // and ample gold together, whichever of them the type needs.
        var save = Saves.WithStages(5).WithFighters(level: 31, count: 3).WithGold(BigInteger.Pow(10, 30))
            .WithRelic(RelicType.AttackDamage).WithTutorialsLeft(type);
        using var game = GameDriver.Start(save);
        TutorialManager.Instance.TryBeginTutorial(type);
        // The restart comes in the middle of the tutorial, so the next assertion proves that it is
        // taken up again and not dropped.
        game.Restart();
        Assert.Equal(type, TutorialManager.Instance.currentTutorialType);
        // Five presses from the first stage lead to the sixth, one past the five that the save
        // owns.
        for (int stage = 1; stage <= 5; stage++) game.Press("NextStage");

        game.FollowTutorial(() => IsDone(type));
        Assert.Equal(1, Clock.TimeScale);
    }

    /// <summary>
    /// Only the first tutorial is begun by hand, while the end is judged by the last. Those between
    /// must therefore start one another, or FollowTutorial never reaches its goal.
    /// </summary>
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

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheGuideWaitsForTheBannerOfWhatHasOpened(string language)
    {
        var save = Saves.WithStages(Constants.DungeonMinStageLevel - 1).WithGold(BigInteger.Pow(10, 15)).WithTutorialsLeft(TutorialType.Dungeon);
        using var game = GameDriver.Start(save, language);
        var tutorial = Scene.Find<TutorialPanel>()!;
        // With a minimum of 10, say, the save owns 9 stages and 9 presses lead from stage 1 to
        // stage 10, which BuyStage then buys.
        for (int stage = 1; stage < Constants.DungeonMinStageLevel; stage++) game.Press("NextStage");
        game.Press("BuyStage");
        Assert.Equal(TutorialType.Dungeon, TutorialManager.Instance.currentTutorialType);
        Assert.True(game.IsVisible("Banner"));
        // The tutorial is already current here, but its cue has to stay null on each step for as
        // long as the banner shows.
        while (game.IsVisible("Banner"))
        {
            Assert.Null(tutorial.Cue);
            game.Step();
        }

        // The cue may appear one step after the banner has gone, not in the same one.
        game.Step();
        Assert.Equal("DungeonButton", tutorial.Cue?.Target.Name);
        game.Picture("tutorial-dungeon");
    }

    [Fact]
    public void TheMergeLessonMakesRoomOnAFullStage()
    {
        // As many fighters as the first stage has seats leaves no room for the lesson's own.
        int seats = Content.GameContent.Current.Stages[0].seats.Count;
        using var game = GameDriver.Start(Saves.WithFighters(level: 9, count: seats).WithTutorialsLeft(TutorialType.Craft));
        TutorialManager.Instance.TryBeginTutorial(TutorialType.Craft);
        game.FollowTutorial(() => IsDone(TutorialType.Craft));
        // The save holds only level 9, so a level 2 on the board can only have come from the
        // lesson.
        Assert.Contains(2, game.SeatedLevels);
    }

    /// <summary>
    /// A full board and a full shop row, as a player has them by the time these steps come, with the weakest fighter in the front
    /// row.
    /// </summary>
    [Theory]
    [InlineData(TutorialType.VorlanMove, "en")]
    [InlineData(TutorialType.VorlanMove, "ko")]
    [InlineData(TutorialType.SpawnGoldenGoblin, "en")]
    [InlineData(TutorialType.SpawnGoldenGoblin, "ko")]
    public void TheBubbleLeavesTheKeysAndTheFightersInView(TutorialType type, string language)
    {
        int seats = Content.GameContent.Current.Stages[0].seats.Count;
        using var game = GameDriver.Start(Saves.WithStages(2).WithFighters(level: 3, count: seats - 1).WithFighters(level: 2).WithHighestLevel(9).WithTutorialsLeft(type), language);
        TutorialManager.Instance.TryBeginTutorial(type);
        game.StepSeconds(1);

        game.Picture($"tutorial-{type}-full-board");
        Assert.Empty(KeysUnderTheBubble());
        Assert.Empty(FightersUnderTheBubble());
    }

    /// <summary>Keys that a press could reach and that the guide's bubble lies over, but for what it points at.</summary>
    private static IEnumerable<string> KeysUnderTheBubble()
    {
        // An overlay without a cue fails the pattern too, and so does one whose cue leaves the
        // window clear; with no match there is nothing to report.
        if (Scene.FindAll<TutorialOverlay>().FirstOrDefault(overlay => overlay.Cue is { LeavesWindowClear: false }) is not { } shown) return [];
        var (target, bubble) = (shown.Cue!.Target, shown.bubble.ScreenArea);
        // A key is exempt if it lies inside the target or the target lies inside it, since the
        // guide may point at a part of a key or at a panel around it.
        return Scene.FindAll<Button>()
            .Where(key => Input.Reaches(key.Rect) && key.Rect.ScreenArea.Overlaps(bubble) && !target.IsUnder(key.Rect) && !key.Rect.IsUnder(target))
            .Select(key => $"{key.Object.Name} under the bubble of {TutorialManager.Instance.currentTutorialType}")
            .ToList();
    }

    /// <summary>Seated fighters that the guide's bubble lies over, but for the one that it points at.</summary>
    private static IEnumerable<string> FightersUnderTheBubble()
    {
        // Unlike the check for keys, this one also takes cues that leave the window clear.
        if (Scene.FindAll<TutorialOverlay>().FirstOrDefault(overlay => overlay.Cue is not null) is not { } shown) return [];
        var bubble = shown.bubble.ScreenArea;
        return StageManager.Instance.CurrentStage.VorlanSeats
            .Where(seat => seat.IsOccupied && seat.Object != shown.Cue!.Target && bubble.Overlaps(FighterArea(seat.Object.Position)))
            .Select(seat => $"{seat.Object.Name} under the bubble of {TutorialManager.Instance.currentTutorialType}")
            .ToList();
    }

    /// <summary>From the feet, with the badge under them, to the top of the head.</summary>
    private static Bounds FighterArea(Vector2 seat)
    {
        // In world units the box is 120 wide and 250 high: a seat at (0, 0) gives the corners
        // (-60, -50) and (60, 200).
        var (feet, head) = (Camera.Main!.WorldToScreen(seat + new Vector2(-60, -50)), Camera.Main.WorldToScreen(seat + new Vector2(60, 200)));
        // Screen and world axes may run in opposite directions, so the corners are sorted before
        // they make a Bounds.
        return new Bounds(Vector2.Min(feet, head), Vector2.Max(feet, head));
    }

    /// <summary>
    /// Taken from the enum itself, so a newly added tutorial is tested without a change here.
    /// </summary>
    public static TheoryData<TutorialType> AllTutorials() => [.. Enum.GetValues<TutorialType>()];
}
