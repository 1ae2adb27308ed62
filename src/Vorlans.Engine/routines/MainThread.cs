using System.Collections.Concurrent;

namespace Engine;

/// <summary>Hands work from any thread to the main one, which runs it early in the next frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<Action> Posted = new();

    public static void Post(Action action) => Posted.Enqueue(action);

    internal static void RunPosted()
    {
        for (int left = Posted.Count; left > 0 && !Scene.IsLoading && Posted.TryDequeue(out var action); left--) Guard.Run(action);
    }

    internal static void Reset() => Posted.Clear();
}
