using Serilog;
using Serilog.Core;

namespace Platform;

/// <summary>
/// A file in the data folder's logs, made at the first line. A full file is followed by a numbered one, and only the latest
/// few are kept. Accepts any thread, and a failing disk never reaches the caller.
/// </summary>
public sealed class LogFile(string dataFolder, string name) : IDisposable
{
    public const int MaxBytes = 1 << 20;
    public const int FilesKept = 3;

    private readonly Logger _logger = new LoggerConfiguration()
        .WriteTo.File(Path.Combine(dataFolder, "logs", name), outputTemplate: "{Line:l}{NewLine}",
            fileSizeLimitBytes: MaxBytes, rollOnFileSizeLimit: true, retainedFileCountLimit: FilesKept)
        .CreateLogger();

    public void WriteLine(string line) => _logger.Information("{Line}", line);

    /// <summary>Writes a line that begins with the time in UTC.</summary>
    public void WriteStamped(string line) => WriteLine($"{DateTime.UtcNow:O} {line}");

    /// <summary>Writes out the lines still held. On a disk that is full or gone they are lost, and nothing else is.</summary>
    public void Dispose()
    {
        try
        {
            _logger.Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }
}
