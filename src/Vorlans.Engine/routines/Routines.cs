namespace Engine;

/// <summary>All running routines, in the order in which they were started.</summary>
public static class Routines
{
    private static readonly List<Routine> Running = [];

    /// <summary>The tasks that routines are waiting for: a driver with a fake clock lets them finish between frames.</summary>
    public static IEnumerable<Task> AwaitedTasks => Running.Select(routine => routine.AwaitedTask).OfType<Task>();

    internal static Routine Start(SceneObject owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void Resume()
    {
        for (int i = 0, count = Running.Count; i < count && !Scene.IsLoading; i++) Running[i].Resume();
    }

    internal static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count && !Scene.IsLoading; i++) Running[i].ResumeAtEndOfFrame();
    }

    internal static void ForgetEnded()
    {
        int kept = 0;
        for (int i = 0; i < Running.Count; i++)
        {
            if (Running[i].IsRunning) Running[kept++] = Running[i];
            else Running[i].Release();
        }
        Running.RemoveRange(kept, Running.Count - kept);
    }
}
