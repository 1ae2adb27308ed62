namespace Engine;

/// <summary>The engine log. It may be written from any thread, and a failing listener never reaches the writer.</summary>
public static class Log
{
    public static event Action<LogLevel, string>? Written;

    /// <summary>An exception has ended a callback or a routine.</summary>
    public static event Action<Exception>? ExceptionEscaped;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    public static void Write(LogLevel level, string message) => Tell(Written, listener => listener(level, message));

    internal static void Escaped(Exception exception)
    {
        Error(exception.ToString());
        Tell(ExceptionEscaped, listener => listener(exception));
    }

    private static void Tell<T>(T? listeners, Action<T> call) where T : Delegate
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
        {
            try
            {
                call(listener);
            }
            catch (Exception)
            {
                // The log is where failures go; its own have nowhere left to be told.
            }
        }
    }
}
