namespace Engine;

/// <summary>Curves that take 0 to 0 and 1 to 1.</summary>
public static class Ease
{
    public static float Linear(float t) => t;

    public static float InCubic(float t) => t * t * t;

    public static float OutCubic(float t) => 1 - InCubic(1 - t);

    public static float InOut(float t) => t * t * (3 - 2 * t);

    /// <summary>Overshoots a little and settles: a pop.</summary>
    public static float OutBack(float t) => 1 + 2.7f * InCubic(t - 1) + 1.7f * (t - 1) * (t - 1);
}
