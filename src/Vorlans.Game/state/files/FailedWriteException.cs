namespace Persistence.Files;

/// <summary>A save's write that failed, with the file that it failed on, which may be the copy before it.</summary>
public sealed class FailedWriteException(string path, Exception error) : IOException($"{path}: {error.Message}", error)
{
    public string Path { get; } = path;
}
