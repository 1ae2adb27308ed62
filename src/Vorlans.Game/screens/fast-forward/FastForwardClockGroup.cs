using Art;

namespace UI;

/// <summary>The clock that pops up with the time bought, spins its needles and flies at the player.</summary>
public sealed class FastForwardClockGroup : Component
{
    // Seconds from the start
    private const float ClockFirstZoomTime = .25f;
    private const float NumberZoomOutTime = .9f;
    private const float NeedleZoomInTime = 1.1f;
    private const float NeedleRotationTime = 1.3f;
    private const float ClockSecondZoomTime = 2;
    private const float LifeTime = 2.7f;

    private const float ClockFirstZoomSize = 1;
    private const float ClockSecondZoomSize = 1.15f;
    private const float ClockLastZoomSize = 6;
    private const float ClockLastZoomSpeed = 3;

    /// <summary>Degrees in a sixtieth of a second, at the very end.</summary>
    private const float NeedleRotationSpeed = 45;

    private float _currentTime;
    private bool _isAnimating;

    public delegate void OnAnimationDone();

    public required SceneObject backgroundImage { get; init; }
    public required UiRect clockFrameTransform { get; init; }
    public required Label timeText { get; init; }
    public required SceneObject longNeedle { get; init; }
    public required SceneObject shortNeedle { get; init; }
    public OnAnimationDone? onAnimationDone { get; set; }

    public void ShowPanel() => backgroundImage.SetActive(true);
    public void HidePanel() => backgroundImage.SetActive(false);

    public void Initialize(string text)
    {
        timeText.Text = text;
        (_currentTime, _isAnimating) = (0, true);
        ShowNeedles(false);
        Pose();
        Audio.Play(Sounds.Banner, Audio.Interface);
    }

    protected override void OnUpdate()
    {
        if (!_isAnimating) return;

        if (_currentTime >= LifeTime)
        {
            _isAnimating = false;
            onAnimationDone?.Invoke();
            return;
        }

        _currentTime += Clock.UnscaledDeltaTime;
        if (_currentTime >= NeedleZoomInTime && !longNeedle.IsActiveSelf)
        {
            ShowNeedles(true);
            Audio.Play(Sounds.Clock, Audio.Interface);
        }

        Pose();
        var turn = Share(NeedleRotationTime, LifeTime) * NeedleRotationSpeed * 60 * Clock.UnscaledDeltaTime;
        longNeedle.LocalRotation -= turn;
        shortNeedle.LocalRotation -= turn / 4;
    }

    private void Pose()
    {
        var departure = MathF.Pow(Share(ClockSecondZoomTime, LifeTime), ClockLastZoomSpeed);
        var size = ClockFirstZoomSize * Share(0, ClockFirstZoomTime)
            + (ClockSecondZoomSize - ClockFirstZoomSize) * Share(ClockFirstZoomTime, ClockSecondZoomTime)
            + (ClockLastZoomSize - ClockSecondZoomSize) * departure;
        clockFrameTransform.LocalScale = new Vector2(size);
        clockFrameTransform.Opacity = 1 - departure;
        timeText.Object.LocalScale = new Vector2(1 - Share(NumberZoomOutTime, NeedleZoomInTime));
        longNeedle.LocalScale = shortNeedle.LocalScale = new Vector2(Share(NeedleZoomInTime, NeedleRotationTime));
    }

    private void ShowNeedles(bool isShown)
    {
        timeText.Object.SetActive(!isShown);
        longNeedle.SetActive(isShown);
        shortNeedle.SetActive(isShown);
    }

    private float Share(float from, float to) => Math.Clamp((_currentTime - from) / (to - from), 0, 1);
}
