namespace Platform;

/// <summary>Reports the exceptions that nothing caught, with the log lines that led up to them. Accepts any thread.</summary>
public interface ICrashReporter
{
    bool ReportUncaughtExceptionsAsFatal { get; set; }

    void Log(string line);

    void ReportUncaught(Exception exception);
}
