using Managers;
using Tools;

namespace UI.Dungeon;

/// <summary>The run screen's burning key. Like the stage's gauge it follows the game manager, and says how long a wait is left.</summary>
public sealed class DungeonProgressBurningButton : Component
{
    /// <summary>The number last written, so that the text is made once a second.</summary>
    private (bool IsBurning, int Seconds)? _shown;

    public required Animator animator { get; init; }

    public required Label timeText { get; init; }

    public static void OnBurningButtonClick() => GameManager.Instance.OnBurningButtonClick();

    // Every frame, as the cooldown can end without a word: time away skips it.
    protected override void OnUpdate()
    {
        var game = GameManager.Instance;
        animator.SetBool(BurningGaugeGroup.Burning, game.IsBurning);
        animator.SetBool(BurningGaugeGroup.BurningReady, game is { IsBurningReady: true, IsBurning: false });

        var reading = BurningGaugeGroup.Reading(game);
        if (_shown == reading) return;
        _shown = reading;
        timeText.Text = BurningGaugeGroup.Say(reading);
    }
}
