using Managers;
using Tools;

namespace UI;

/// <summary>The gauge that drains during a burn and fills again while the next one is awaited.</summary>
public sealed class BurningGaugeGroup : Component
{
    public const string BurningParameter = "Burning";
    public const string ReadyParameter = "Burning Ready";
    public const string OffsetParameter = "Burning Offset";

    private static readonly LocalizedText ReadyText = "burning.ready";

    private bool _isBurningAnimating;
    private bool _isBurningReadyAnimating;
    private (bool IsBurning, bool IsReady, int Seconds)? _shown;

    public required Image burningFillImage { get; init; }
    public required Label burningTimeText { get; init; }
    public required float bottomMargin { get; init; }

    private Animator Animator => field ??= Object.Get<Animator>();

    public void OnBurningButtonClick() => GameManager.Instance.OnBurningButtonClick();

    /// <summary>The gauge hangs from the middle of the safe area's edge down to the margin.</summary>
    public void InitializeSize() =>
        Rect.Height = Object.GetInParents<SafeArea>().Rect.Size.Y / 2 + Rect.AnchoredPosition.Y - bottomMargin;

    public void UpdateBurningGauge()
    {
        var game = GameManager.Instance;
        var isBurning = game.IsBurning;
        var isReady = !isBurning && game.IsBurningReady;
        Animate(BurningParameter, ref _isBurningAnimating, isBurning);
        Animate(ReadyParameter, ref _isBurningReadyAnimating, isReady);

        var share = isBurning ? game.BurningTime / game.burningMaxTime : 1 - game.BurningCooldown / game.burningMaxCooldown;
        burningFillImage.FillAmount = Math.Clamp(share, 0, 1);
        if (!isBurning) Animator.SetFloat(OffsetParameter, burningFillImage.FillAmount);

        var seconds = (int)(isBurning ? game.BurningTime : game.BurningCooldown);
        if (_shown == (isBurning, isReady, seconds)) return;

        _shown = (isBurning, isReady, seconds);
        burningTimeText.Text = isBurning ? $"{seconds}"
            : isReady ? ReadyText.Value
            : Utils.ToMinuteSecondFormat(seconds, includeSpaces: true);
    }

    protected override void OnStart() => InitializeSize();
    protected override void OnUpdate() => UpdateBurningGauge();

    private void Animate(string parameter, ref bool isOn, bool wanted)
    {
        if (isOn != wanted) Animator.SetBool(parameter, isOn = wanted);
    }
}
