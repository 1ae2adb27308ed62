namespace Art;

/// <summary>Little movements for things that should catch the eye. They go on while game time is stopped.</summary>
public static class Motions
{
    public static T Spinning<T>(this T item, float period = 1) where T : SceneObject =>
        item.Looping(period, t => item.LocalRotation = -360 * t);

    public static T Pulsing<T>(this T item, float period = 1) where T : SceneObject =>
        item.Looping(period, t => item.LocalScale = new Vector2(1 + .06f * MathF.Sin(t * MathF.Tau)));

    /// <summary>Swells once and settles, to mark what has just been gained.</summary>
    public static void Bump(this Component item) => item.Tween(
        .25f, Ease.Linear, t => item.Object.LocalScale = new Vector2(1 + .4f * t * (1 - t)), realTime: true);

    private static T Looping<T>(this T item, float period, Action<float> pose) where T : SceneObject =>
        item.With(new Animator(new AnimationClip(period, pose)) { UsesRealTime = true });
}
