using Managers;
using UI;

namespace Testing;

/// <summary>Things that every player does in the same way.</summary>
public static class Habits
{
    private const int MaxTutorialMoves = 400;

    /// <summary>Closes the open dialogs, the topmost first, each by its last button.</summary>
    public static void DismissDialogs(this GameDriver game)
    {
        while (Scene.FindAll<DialogPanel>().LastOrDefault(shell => shell.panelTransform.IsActive) is { } dialog)
        {
            game.StepSeconds(.3);
            game.Press(dialog.panelTransform.FindAllInChildren<Button>().Last(button => button.IsLive).Rect.ScreenArea.Center);
        }
    }

    /// <summary>Does what the tutorial's hand shows, and nothing else, waiting whenever it shows nothing.</summary>
    /// <param name="beforeEachMove">Called while the hand is showing.</param>
    public static void FollowTutorial(this GameDriver game, Func<bool> until, Action? beforeEachMove = null)
    {
        var tutorial = Scene.Find<TutorialPanel>()!;
        for (int move = 0; !until(); move++)
        {
            if (move == MaxTutorialMoves)
                throw new InvalidOperationException($"The tutorial is stuck at {TutorialManager.Instance.currentTutorialType}: {tutorial.Cue}");

            game.StepSeconds(.6);
            if (tutorial.Cue is not null) beforeEachMove?.Invoke();
            if (tutorial.Cue is not { } cue) continue;

            var to = cue.To;
            game.PointerDown(cue.From);
            if (cue.DragTo is not null) game.MoveTo(to);
            game.PointerUp();
        }
    }
}
