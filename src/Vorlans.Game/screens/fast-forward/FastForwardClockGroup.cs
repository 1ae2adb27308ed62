/*
 * Runs a clock animation of 2.8 seconds in real time. Initialize sets the text, hides the needles
 * and starts Play, which calls Pose with the seconds elapsed and invokes onAnimationDone at the
 * end. Pose derives sizes and opacity from that time alone, but adds up the needles' rotation
 * frame by frame. Showing and hiding the screen is left to the caller.
 */
using Art;

namespace UI;

/// <summary>A clock that swells over the screen with the time gained on its face, whirls its needles and bursts.</summary>
public sealed class FastForwardClockGroup : Component
{
    // Seconds from the start
    private const float ClockFirstZoomTime = .25f;
    private const float NumberZoomOutTime = .9f;
    private const float NeedleZoomInTime = 1.1f;
    private const float NeedleRotationTime = 1.3f;
    private const float ClockSecondZoomTime = 2.2f;
    private const float LifeTime = 2.8f;

    private const float ClockFirstZoomSize = 1;
    private const float ClockSecondZoomSize = 1.15f;
    private const float ClockLastZoomSize = 5;
    /// <summary>
    /// An exponent, not a rate: a higher value holds the burst back longer and makes its end more
    /// sudden.
    /// </summary>
    private const float ClockLastZoomSpeed = 3;

    /// <summary>Degrees a second, reached at the very end.</summary>
    private const float NeedleRotationSpeed = 2400;

    public delegate void OnAnimationDone();

    public OnAnimationDone? onAnimationDone { get; set; }

    public required SceneObject backgroundImage { get; init; }

    public required UiRect clockFrameTransform { get; init; }

    public required Label timeText { get; init; }

    public required SceneObject longNeedle { get; init; }

    public required SceneObject shortNeedle { get; init; }

    public void ShowPanel() => backgroundImage.SetActive(true);

    public void HidePanel() => backgroundImage.SetActive(false);

    public void Initialize(string text)
    {
        timeText.Text = text;
        longNeedle.SetActive(false);
        shortNeedle.SetActive(false);
        Audio.Play(Sounds.Banner, Audio.Interface);
        StartRoutine(Play());
    }

    private IEnumerator<Wait> Play()
    {
        yield return Wait.For(Tweens.Steps(LifeTime, Ease.Linear, share => Pose(share * LifeTime), realTime: true));
        onAnimationDone?.Invoke();
    }

    private void Pose(float time)
    {
        // Stays 0 until 2.2 seconds, then rises as a cube. At 2.5 the share is 0.5 and the burst
        // 0.125, so the clock is about 1.63 times its size and 0.875 opaque.
        float burst = MathF.Pow(Share(ClockSecondZoomTime, LifeTime), ClockLastZoomSpeed);
        float size = time < ClockFirstZoomTime
            ? Share(0, ClockFirstZoomTime) * ClockFirstZoomSize
            : float.Lerp(ClockFirstZoomSize, ClockSecondZoomSize, Share(ClockFirstZoomTime, ClockSecondZoomTime));
        clockFrameTransform.LocalScale = new Vector2(float.Lerp(size, ClockLastZoomSize, burst));
        clockFrameTransform.Opacity = 1 - burst;
        timeText.Object.LocalScale = new Vector2(1 - Share(NumberZoomOutTime, NeedleZoomInTime));
        if (time < NeedleZoomInTime) return;

        // An inactive needle marks the first frame of the whirl, so the sound plays once a run.
        // This check must come before PoseNeedle, which activates the needle.
        if (!longNeedle.IsActiveSelf) Audio.Play(Sounds.Clock, Audio.Interface);
        // The speed climbs evenly from 0 at 1.3 seconds, passing 1200 degrees a second at 2.05.
        // The unscaled frame time matches the routine's real time.
        float turn = -Share(NeedleRotationTime, LifeTime) * NeedleRotationSpeed * Clock.UnscaledDeltaTime;
        PoseNeedle(longNeedle, turn);
        PoseNeedle(shortNeedle, turn / 4);

        // Progress through a span, held at 0 before it and 1 after it, so that phases combine
        // without further checks.
        float Share(float from, float to) => Math.Clamp((time - from) / (to - from), 0, 1);

        void PoseNeedle(SceneObject needle, float degrees)
        {
            needle.SetActive(true);
            needle.LocalScale = new Vector2(Share(NeedleZoomInTime, NeedleRotationTime));
            needle.LocalRotation += degrees;
        }
    }
}
