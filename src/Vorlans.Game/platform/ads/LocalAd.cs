/*
 * Shows a window with a progress bar and grants the reward once the bar has run full. Show starts
 * a routine on the bar that fills it, destroys the window and then calls back; the close button
 * only destroys the window.
 */
using Art;
using Tools;

namespace Platform;

/// <summary>Stands in for a rewarded ad: a panel that must be left open for five seconds.</summary>
public sealed class LocalAd : IRewardedAd
{
    public const float Duration = 5;

    private SceneObject? _window;
    private bool _isReleased;

    /// <summary>
    /// False while the window is open, and for good after Dispose. Once the window is destroyed,
    /// the same ad can be shown again.
    /// </summary>
    public bool CanShow => !_isReleased && _window is null or { IsDestroyed: true };

    public void Show(Action onRewardEarned)
    {
        var content = Kit.Column(
            Kit.Well(Kit.Icon(Icons.Ad, 220).Pulsing(), Kit.Paragraph("localAd.standIn")),
            Kit.ProgressBar(out var progress, Palette.Go, 56).Holding(Kit.Value(out var secondsLeft, TextStyles.Level).Fill()),
            Kit.Caption("localAd.closingEarly"));
        var window = _window = StandInWindow.Open("LocalAd", Kit.Window("localAd.title", content, out var close));
        close.Clicked += window.Destroy;
        progress.StartRoutine(Play());

        IEnumerator<Wait> Play()
        {
            yield return Wait.For(Tweens.Steps(Duration, share => share, ShowProgress, realTime: true));
            window.Destroy();
            onRewardEarned();
        }

        void ShowProgress(float share)
        {
            progress.FillAmount = share;
            // Rounds up, so that 0 appears only at the end: a share of 0.5 leaves 2.5 seconds and
            // shows 3.
            secondsLeft.Text = ((int)MathF.Ceiling(Duration * (1 - share))).ToCommaFormat();
        }
    }

    public void Dispose() => _isReleased = true;
}
