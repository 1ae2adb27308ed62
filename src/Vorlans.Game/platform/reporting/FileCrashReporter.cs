/*
 * Keeps the latest log lines in memory and writes them out only ahead of an exception, so the file
 * shows what led up to it.
 */
namespace Platform;

/// <summary>Crash reports that stay on the device. crash*.log exists only once an exception has escaped.</summary>
public sealed class FileCrashReporter(string dataFolder) : ICrashReporter, IDisposable
{
    private const int LinesKept = 50;

    private readonly LogFile _file = new(dataFolder, "crash.log");
    private readonly Queue<string> _recentLines = new();
    private readonly Lock _lock = new();

    public bool ReportUncaughtExceptionsAsFatal { get; set; }

    public void Log(string line)
    {
        lock (_lock)
        {
            // The 51st line pushes out the first, which bounds the memory held.
            if (_recentLines.Count == LinesKept)
                _recentLines.Dequeue();
            _recentLines.Enqueue(line);
        }
    }

    public void ReportUncaught(Exception exception)
    {
        lock (_lock)
        {
            // Emptying the queue keeps a later report from repeating these lines.
            while (_recentLines.TryDequeue(out var line))
                _file.WriteLine(line);
            _file.WriteStamped($"[{(ReportUncaughtExceptionsAsFatal ? "Fatal" : "Non-fatal")}] {exception}");
        }
    }

    public void Dispose() => _file.Dispose();
}
