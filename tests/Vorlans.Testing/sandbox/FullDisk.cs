using System.Diagnostics;

namespace Testing;

/// <summary>A small disk of its own, mounted over a folder, that a test fills to the last page. Only the superuser may mount one.</summary>
public sealed class FullDisk : IDisposable
{
    private readonly string _folder;

    /// <summary>Mounts an empty disk over the folder, which hides what the folder held until it is taken away again.</summary>
    public FullDisk(string folder)
    {
        _folder = folder;
        Run("mount", "-t", "tmpfs", "-o", "size=8m", "vorlans-full-disk", folder);
    }

    /// <summary>Whether this process may mount a disk.</summary>
    public static bool CanMount => OperatingSystem.IsLinux() && Environment.IsPrivilegedProcess;

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Path.Combine(_folder, "filler"), FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true) filler.Write(block);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>At once, even while files on it are still open.</summary>
    public void Dispose() => Run("umount", "--lazy", _folder);

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new IOException($"{command} {string.Join(' ', arguments)} failed with {process.ExitCode}.");
    }
}
