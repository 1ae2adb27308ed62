namespace Engine;

/// <summary>Runs game code so that an exception ends that one call, is reported, and harms nothing else.</summary>
internal static class Guard
{
    public static void Run(Action action) => Run(action, static run => run());

    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception exception)
        {
            Log.Escaped(exception);
        }
    }
}
