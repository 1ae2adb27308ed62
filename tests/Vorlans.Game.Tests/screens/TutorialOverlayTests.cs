/*
 * Plays tutorials by doing only what the hand on screen points at, so a lesson passes only if its
 * hints are enough to finish it. Follow carries out the hints for one lesson at a time and is
 * shared by both tests.
 */
using Enums;
using Managers;
using Testing;
using UI;

namespace Tests.Screens;

public sealed class TutorialOverlayTests
{
    [Theory, InlineData("en"), InlineData("ko")]
    public void ANewPlayerBuysAndMergesByFollowingTheHand(string language)
    {
        using var game = GameDriver.Start(Saves.None, language);
        game.StepSeconds(1.5);
        game.Picture("banner");
        game.Press("push.accept");
        game.StepSeconds(3);
        game.Picture("tutorial-buy");
        Follow(game, TutorialType.BuyVorlan);
        game.Picture("tutorial-merge");
        Follow(game, TutorialType.Craft);
        // Two bought fighters have become one of level 2, so the merge really took place.
        Assert.Equal([2], game.SeatedLevels);
    }

    [Theory]
    [InlineData(TutorialType.Craft)]
    [InlineData(TutorialType.StageLevelUp)]
    [InlineData(TutorialType.StageMonster)]
    [InlineData(TutorialType.ExtendBurning)]
    [InlineData(TutorialType.VorlanMove)]
    [InlineData(TutorialType.SellVorlan)]
    [InlineData(TutorialType.VorlanAscend)]
    public void TheHandLeadsOutOfAWindowAndThroughTheLesson(TutorialType lesson)
    {
        using var game = GameDriver.Start(Saves.WithFighters(3).WithGold(1_000_000).WithTutorialsLeft(lesson));
        // The menu is opened before the lesson begins, so the first hints have to lead out of it.
        game.Press("MenuButton");
        TutorialManager.Instance.TryBeginTutorial(lesson);
        Follow(game, lesson);
        Assert.False(game.IsVisible("TutorialDim"));
    }

    private static void Follow(GameDriver game, TutorialType lesson)
    {
        // Without this check, a lesson that never began would look finished in the first round
        // below.
        Assert.Equal(lesson, TutorialManager.Instance.currentTutorialType);
        for (var moves = 0; moves < 12; moves++)
        {
            game.StepSeconds(1);
            if (TutorialManager.Instance.currentTutorialType != lesson) return;
            // A round without a hint still uses up one of the twelve, so a hand that never appears
            // ends in the failure below.
            if (game.Find<TutorialOverlay>("Tutorial").Hint is not { } hint) continue;

            game.PointerDown(hint.Point);
            // A hint with an end point is a drag; without one, pressing and releasing at the same
            // point makes a tap.
            if (hint.DragEnd is { } end) game.MoveTo(end);
            game.PointerUp();
        }

        Assert.Fail($"Following the hand did not end {lesson}.");
    }
}
