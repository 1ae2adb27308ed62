namespace Engine;

public static class Tweens
{
    /// <summary>Calls <paramref name="apply"/> now and in every frame with an eased value that runs from 0 to 1.</summary>
    public static Routine Tween(this Component owner, float seconds, Func<float, float> ease, Action<float> apply, bool realTime = false) =>
        owner.StartRoutine(Steps(seconds, ease, apply, realTime));

    /// <summary>The same as steps, for a routine to wait for.</summary>
    public static IEnumerator<Wait> Steps(float seconds, Func<float, float> ease, Action<float> apply, bool realTime = false)
    {
        for (float time = 0; time < seconds; time += realTime ? Clock.UnscaledDeltaTime : Clock.DeltaTime)
        {
            apply(ease(time / seconds));
            yield return Wait.NextFrame;
        }
        apply(1);
    }
}
