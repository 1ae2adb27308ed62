using Managers;
using Tools;

namespace UI;

/// <summary>The burning button and its gauge, which fills during the cooldown and drains during a burn.</summary>
public sealed class BurningGaugeGroup : Component
{
    public const string Burning = "Burning";
    public const string BurningReady = "Burning Ready";
    public const string BurningOffset = "Burning Offset";

    /// <summary>The number last written, so that the text is made once a second; -1 for ready.</summary>
    private (bool IsBurning, int Seconds)? _shown;

    public required Image burningFillImage { get; init; }

    public required Label burningTimeText { get; init; }

    public required Animator animator { get; init; }

    /// <summary>The gauge hangs from the middle of the screen's edge down to this height.</summary>
    public required int bottomMargin { get; init; }

    public void OnBurningButtonClick() => GameManager.Instance.OnBurningButtonClick();

    public void UpdateBurningGauge()
    {
        var game = GameManager.Instance;
        bool isReady = game is { IsBurningReady: true, IsBurning: false };
        float share = Math.Clamp(game.IsBurning ? game.BurningTime / game.burningMaxTime : 1 - game.BurningCooldown / game.burningMaxCooldown, 0, 1);
        burningFillImage.FillAmount = share;
        animator.SetBool(Burning, game.IsBurning);
        animator.SetBool(BurningReady, isReady);
        if (!game.IsBurning) animator.SetFloat(BurningOffset, share);

        var reading = Reading(game);
        if (_shown == reading) return;
        _shown = reading;
        burningTimeText.Text = Say(reading);
    }

    /// <summary>The whole seconds of a burn, or of the wait for the next; -1 for ready.</summary>
    public static (bool IsBurning, int Seconds) Reading(GameManager game) =>
        (game.IsBurning, game.IsBurning ? (int)game.BurningTime : game.IsBurningReady ? -1 : (int)game.BurningCooldown);

    /// <summary>What a burning key says: the seconds that a burn has left, that it is ready, or how long it has to wait.</summary>
    public static string Say((bool IsBurning, int Seconds) reading) => reading switch
    {
        (true, var seconds) => $"{seconds}",
        (false, < 0) => Texts.Get("burning.ready"),
        (false, var seconds) => Utils.ToMinuteSecondFormat(seconds, includeSpaces: true),
    };

    protected override void OnStart() => Rect.Height = Screen.SafeArea.Size.Y / 2 + Rect.AnchoredPosition.Y - bottomMargin;

    protected override void OnUpdate() => UpdateBurningGauge();
}
