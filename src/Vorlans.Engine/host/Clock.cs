namespace Engine;

/// <summary>Frame time, in seconds.</summary>
public static class Clock
{
    public const float MaxDeltaTime = 1 / 3f;

    /// <summary>How fast game time runs; 0 stops it. Every scene load sets it to 1.</summary>
    public static float TimeScale { get; set; } = 1;

    public static float DeltaTime { get; private set; }

    public static float UnscaledDeltaTime { get; private set; }

    /// <summary>The sum of all unscaled frame times, for looks that cycle.</summary>
    public static double UnscaledTime { get; private set; }

    public static long Frame { get; private set; }

    internal static void Advance(double elapsed)
    {
        UnscaledDeltaTime = Math.Clamp((float)elapsed, 0, MaxDeltaTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        UnscaledTime += UnscaledDeltaTime;
        Frame++;
    }

    internal static void Reset() => (TimeScale, DeltaTime, UnscaledDeltaTime, UnscaledTime) = (1, 0, 0, 0);
}
