using Platform;

namespace Tools;

/// <summary>Sends a message to the engine log, analytics and the crash reporter. Safe on any thread, and never throws.</summary>
public static class LogUtils
{
    private const string LogEventName = "Log";
    private const string LogInfoParamName = "Info";
    private const string LogWarningParamName = "Warning";
    private const string LogErrorParamName = "Error";

    /// <summary>Writes nothing: debug messages stay out of every outlet.</summary>
    public static void LogDebug(string message)
    {
    }

    public static void LogInfo(string message) => Write(LogLevel.Info, LogInfoParamName, message);

    public static void LogWarning(string message) => Write(LogLevel.Warning, LogWarningParamName, message);

    public static void LogError(string message) => Write(LogLevel.Error, LogErrorParamName, message);

    private static void Write(LogLevel level, string name, string message)
    {
        Log.Write(level, message);
        Attempt(() => Services.Analytics.LogEvent(LogEventName, new AnalyticsParameter(name, message)));
        Attempt(() => Services.CrashReporter.Log($"[{name}] {message}"));
    }

    private static void Attempt(Action write)
    {
        try
        {
            write();
        }
        catch (Exception)
        {
            // Reporting a broken outlet would mean logging again. The other two still carry the message.
        }
    }
}
