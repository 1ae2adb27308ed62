namespace Platform;

/// <summary>Carries the engine log to game*.log, and the exceptions that escape to the crash reporter.</summary>
public sealed class EngineLogRelay : IDisposable
{
    private readonly LogFile _file;

    public EngineLogRelay(string dataFolder)
    {
        _file = new LogFile(dataFolder, "game.log");
        Log.Written += Write;
        Log.ExceptionEscaped += Report;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        Log.ExceptionEscaped -= Report;
        _file.Dispose();
    }

    private static void Report(Exception exception) => Services.CrashReporter.ReportUncaught(exception);

    private void Write(LogLevel level, string message) => _file.WriteStamped($"[{level}] {message}");
}
