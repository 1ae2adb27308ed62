using System.Runtime.InteropServices;

namespace Engine;

public static partial class AtomicFile
{
    private const int ReadOnly = 0;
    private const int NotSupported = 22;

    /// <summary>
    /// Replaces a file so that a crash, a power cut or a full disk leaves either the old content or the new, never a part. A
    /// write that fails leaves no temporary file behind.
    /// </summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="content">What it is to hold.</param>
    /// <param name="step">Told each moment after which the disk holds something else: the new content flushed to its
    /// temporary file, and that file renamed into place.</param>
    public static void Write(string path, ReadOnlySpan<byte> content, Action<string>? step = null)
    {
        string temporary = TemporaryPathOf(path);
        try
        {
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write))
            {
                file.Write(content);
                file.Flush(flushToDisk: true);
            }
            step?.Invoke(temporary);
            File.Move(temporary, path, overwrite: true);
        }
        catch
        {
            TryDelete(temporary);
            throw;
        }
        FlushFolderOf(path);
        step?.Invoke(path);
    }

    /// <summary>Where the new content waits until it is complete.</summary>
    public static string TemporaryPathOf(string path) => path + ".tmp";

    private static void TryDelete(string temporary)
    {
        try
        {
            if (!Directory.Exists(temporary)) File.Delete(temporary);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"A temporary file stays behind: {failure.Message}");
        }
    }

    /// <summary>
    /// A rename is an entry in its folder, and without this the system may keep it in memory for a while: a power cut would
    /// bring back the old file. Windows offers no such flush to programs without special rights.
    /// </summary>
    private static void FlushFolderOf(string path)
    {
        if (OperatingSystem.IsWindows()) return;

        var folder = open(Path.GetDirectoryName(Path.GetFullPath(path))!, ReadOnly);
        if (folder < 0) return;
        try
        {
            if (fsync(folder) != 0 && Marshal.GetLastPInvokeError() is var error and not NotSupported)
                throw new IOException($"The folder of {path} cannot be flushed to the disk (error {error}).", error);
        }
        finally
        {
            close(folder);
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int descriptor);

    [LibraryImport("libc")]
    private static partial int close(int descriptor);
}
