namespace Persistence.Files;

/// <summary>
/// Writes saves on a thread of its own, so that no frame waits for the disk. It holds at most one save for each file: a newer
/// one takes the place of one that has not started, so a slow disk costs saves that nobody would load, never a backlog. The
/// bytes last written to each file stay in memory and become its "_old" copy at the next save. After the first failure
/// nothing more is written, and the failure is kept for the game to tell.
/// </summary>
public static class SaveWriter
{
    private static readonly Lock Gate = new();
    private static readonly Dictionary<string, byte[]> Pending = [];

    /// <summary>What each file is known to hold, by path, as last written here.</summary>
    private static readonly Dictionary<string, byte[]> Written = [];

    private static Task _writing = Task.CompletedTask;
    private static bool _isWriting;
    private static FailedWrite? _failure;

    /// <summary>The first write that failed, and the file that it failed on.</summary>
    public static FailedWrite? Failure
    {
        get
        {
            lock (Gate) return _failure;
        }
    }

    /// <summary>Whether a save asked for is still on its way to the disk.</summary>
    public static bool IsWriting
    {
        get
        {
            lock (Gate) return _isWriting;
        }
    }

    /// <summary>Ends when the saves asked for so far are written; a newer one may have begun by then.</summary>
    public static Task Current
    {
        get
        {
            lock (Gate) return _writing;
        }
    }

    /// <summary>Has the file written, with the one that it replaces kept as its "_old" copy. Nothing after a failure.</summary>
    public static void Write(string path, byte[] content)
    {
        lock (Gate)
        {
            if (_failure is not null) return;
            Pending[path] = content;
            if (_isWriting) return;
            _isWriting = true;
            _writing = Task.Run(WriteAll);
        }
    }

    /// <summary>Waits until every save asked for so far is on the disk, or given up after a failure.</summary>
    public static void Finish()
    {
        while (true)
        {
            Task writing;
            lock (Gate)
            {
                if (!_isWriting) return;
                writing = _writing;
            }
            writing.Wait();
        }
    }

    /// <summary>Writes a file at once, on this thread, as <see cref="Write"/> would. What goes wrong is thrown.</summary>
    public static void WriteNow(string path, byte[] content)
    {
        Finish();
        var at = path;
        Store(path, content, ref at);
    }

    /// <summary>A file was changed outside the writer, so what it holds must be read again.</summary>
    internal static void Forget(string path)
    {
        lock (Gate)
        {
            Written.Remove(path);
            Written.Remove(SaveFileStore.DetermineOldSaveFileName(path));
        }
    }

    /// <summary>Forgets every file and the failure, once the writes under way are done.</summary>
    internal static void Reset()
    {
        Finish();
        lock (Gate)
        {
            Written.Clear();
            _failure = null;
        }
    }

    private static void WriteAll()
    {
        while (true)
        {
            string path;
            byte[] content;
            lock (Gate)
            {
                if (_failure is not null) Pending.Clear();
                if (Pending.Count == 0)
                {
                    _isWriting = false;
                    return;
                }
                (path, content) = Pending.First();
                Pending.Remove(path);
            }

            var at = path;
            try
            {
                Store(path, content, ref at);
            }
            catch (Exception error)
            {
                lock (Gate) _failure ??= new(error, at);
            }
        }
    }

    /// <summary>The copy before first, then the file: each with its digest, and each whole or not at all.</summary>
    private static void Store(string path, byte[] content, ref string at)
    {
        var oldPath = SaveFileStore.DetermineOldSaveFileName(path);
        var previous = Known(path);
        string? replaced = null;
        if (previous is null && (File.Exists(path) || Directory.Exists(path)))
        {
            // The first save of a run finds the file that was loaded. Damage since is not made the copy before, and a
            // folder in its place fails the save.
            var stored = File.ReadAllBytes(path);
            if (SaveDigest.Check(path, stored) != SaveDigest.Verdict.Differs) previous = stored;
        }

        if (previous is not null)
        {
            at = oldPath;
            var old = Known(oldPath);
            SaveFileStore.Put(oldPath, previous, old is null ? SaveDigest.OfTrusted(oldPath) : SaveDigest.Of(old));
            Remember(oldPath, previous);
            replaced = SaveDigest.Of(previous);
        }

        at = path;
        SaveFileStore.Put(path, content, replaced);
        Remember(path, content);
    }

    private static byte[]? Known(string path)
    {
        lock (Gate) return Written.GetValueOrDefault(path);
    }

    private static void Remember(string path, byte[] content)
    {
        lock (Gate) Written[path] = content;
    }

    /// <param name="Error">What the write threw.</param>
    /// <param name="Path">The file that was being written.</param>
    public sealed record FailedWrite(Exception Error, string Path);
}
