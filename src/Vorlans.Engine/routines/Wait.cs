namespace Engine;

/// <summary>What a routine yields: when it wants its next step.</summary>
public readonly struct Wait
{
    private Wait(WaitKind kind, float duration = 0, object? subject = null) =>
        (Kind, Duration, Subject) = (kind, duration, subject);

    public static Wait NextFrame => default;

    /// <summary>After this frame's updates and routines, before it is drawn.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }

    internal float Duration { get; }

    internal object? Subject { get; }

    /// <summary>Game time. What a wait overshoots is taken off a timed wait that follows it, so rates hold at any frame rate.</summary>
    public static Wait Seconds(float seconds) => seconds > 0 ? new(WaitKind.Seconds, seconds) : NextFrame;

    /// <summary>Like <see cref="Seconds"/>, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => seconds > 0 ? new(WaitKind.RealSeconds, seconds) : NextFrame;

    /// <summary>Resumes on the main thread in a later frame, however the task ended.</summary>
    public static Wait For(Task task) => new(WaitKind.Task, subject: task);

    /// <summary>Runs other steps as part of this routine, starting now.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(WaitKind.Steps, subject: steps);
}
