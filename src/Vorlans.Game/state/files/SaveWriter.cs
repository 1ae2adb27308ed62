namespace Persistence.Files;

/// <summary>
/// The one writer of save files and their digests. Saves are written on a thread of its own, so that no frame waits for the
/// disk. It holds at most one save for each file: a newer one takes the place of one that has not started, so a slow disk
/// costs saves that nobody would load, never a backlog. The bytes last written to each file stay in memory and become its
/// "_old" copy at the next save. After the first failure nothing more is written, and the failure is kept for the game to
/// tell.
/// </summary>
/// <remarks>
/// Every change is made so that a crash after any step leaves what was there before or what was on its way: a file is
/// replaced by a rename, its digest first and naming both contents; a file is set aside by a copy of its own before it is
/// removed or replaced; a digest goes before its file. A set-aside file is never overwritten.
/// </remarks>
public static class SaveWriter
{
    /// <summary>How many files set aside each save file keeps; the oldest goes first.</summary>
    public const int KeptBackups = 5;

    private static readonly Lock Gate = new();
    /// <summary>The saves asked for and not begun, in the order asked, so that files are written in the order of their saves.</summary>
    private static readonly OrderedDictionary<string, byte[]> Pending = [];

    /// <summary>What each file is known to hold, by path, as last written here.</summary>
    private static readonly Dictionary<string, byte[]> Written = [];

    private static Task _writing = Task.CompletedTask;
    private static bool _isWriting;
    private static FailedWrite? _failure;

    /// <summary>
    /// Told of each step of the writing after which the disk holds something else, with the file that changed: a temporary
    /// file flushed, a file renamed into place or deleted. Called on the thread that writes.
    /// </summary>
    public static Action<string>? StepTaken { get; set; }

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

    /// <summary>
    /// Writes a file at once, on this thread, as <see cref="Write"/> would: nothing after a failure, which the game tells as
    /// it tells every other. What goes wrong here is thrown.
    /// </summary>
    public static void WriteNow(string path, byte[] content)
    {
        if (IsStopped()) return;
        Store(path, content);
    }

    /// <summary>
    /// Puts a sound copy in the place of a file. Until it is in place, its digest also names what the file holds now where that
    /// is sound, so that a crash leaves either, and never a damaged file that would seem sound. The next save makes it the
    /// "_old" copy.
    /// </summary>
    /// <param name="path">The file to replace.</param>
    /// <param name="content">The sound copy.</param>
    /// <param name="isCurrentSound">Whether what the file holds now was found sound, by its digest or by the range checks.</param>
    public static void Replace(string path, byte[] content, bool isCurrentSound)
    {
        if (IsStopped()) return;
        Forget(path);
        var replaced = !File.Exists(path) ? SaveDigest.Absent : isCurrentSound ? SaveDigest.Of(File.ReadAllBytes(path)) : null;
        Put(path, content, replaced);
    }

    /// <summary>Stores bytes as they came, such as a copy from the server, whole or not at all, with no digest.</summary>
    public static void WriteAsReceived(string path, byte[] content)
    {
        if (IsStopped()) return;
        Forget(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(path, content, StepTaken);
    }

    /// <summary>
    /// Keeps a copy of a file under a name of its own, the number after "_backup" one higher than the last, and leaves the
    /// file where it is. A copy like the last one kept is not made twice. Only the newest <see cref="KeptBackups"/> stay.
    /// </summary>
    /// <returns>The copy, or null when there is no file.</returns>
    /// <exception cref="FailedWriteException">The copy, or an old one that it replaces, could not be written or removed.</exception>
    public static string? SetAside(string path)
    {
        if (IsStopped() || !File.Exists(path)) return null;
        var content = File.ReadAllBytes(path);
        var kept = Backups.Of(path);
        if (kept.Count > 0 && File.ReadAllBytes(kept[^1].Path).AsSpan().SequenceEqual(content)) return kept[^1].Path;

        var backup = Backups.PathOf(path, kept.Count > 0 ? kept[^1].Number + 1 : 1);
        var at = backup;
        try
        {
            AtomicFile.Write(backup, content, StepTaken);
            foreach (var old in kept.SkipLast(KeptBackups - 1))
            {
                at = old.Path;
                Remove(old.Path);
            }
        }
        catch (Exception error)
        {
            throw new FailedWriteException(at, error);
        }
        return backup;
    }

    /// <summary>Deletes a file and its digest, the digest first: a file left alone is then held to the range checks.</summary>
    public static void Delete(string path)
    {
        if (IsStopped()) return;
        Forget(path);
        Remove(SaveDigest.PathOf(path));
        Remove(path);
    }

    /// <summary>The game has left a save file on purpose, so that its loss is no lost game any more.</summary>
    public static void ForgetGame(string path)
    {
        if (IsStopped()) return;
        SavedGames.Forget(path, StepTaken);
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
        SavedGames.Reset();
    }

    /// <summary>Waits for the writes under way, and tells whether a failure has stopped all writing.</summary>
    private static bool IsStopped()
    {
        Finish();
        return Failure is not null;
    }

    /// <summary>A file changed outside the queue must be read again before its next save.</summary>
    private static void Forget(string path)
    {
        lock (Gate)
        {
            Written.Remove(path);
            Written.Remove(SaveFileStore.DetermineOldSaveFileName(path));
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
                (path, content) = Pending.GetAt(0);
                Pending.RemoveAt(0);
            }

            try
            {
                Store(path, content);
            }
            catch (FailedWriteException failed)
            {
                lock (Gate) _failure ??= new(failed.InnerException!, failed.Path);
            }
        }
    }

    /// <summary>
    /// The copy before first, then the file: each with its digest, and each whole or not at all. A failure is thrown with the
    /// file that it failed on.
    /// </summary>
    private static void Store(string path, byte[] content)
    {
        var oldPath = SaveFileStore.DetermineOldSaveFileName(path);
        var at = path;
        try
        {
            var previous = Known(path);
            if (previous is null && (File.Exists(path) || Directory.Exists(path)))
            {
                // The first save of a run finds the file that was loaded. Damage since is not made the copy before, and a
                // folder in its place fails the save.
                var stored = File.ReadAllBytes(path);
                if (SaveDigest.Check(path, stored) != SaveDigest.Verdict.Differs) previous = stored;
            }

            // A file that is there but not the copy before is damaged, and its digest must not come to vouch for it.
            var replaced = File.Exists(path) ? null : SaveDigest.Absent;
            if (previous is not null)
            {
                at = oldPath;
                var old = Known(oldPath);
                Put(oldPath, previous, old is null ? SaveDigest.OfTrusted(oldPath) : SaveDigest.Of(old));
                Remember(oldPath, previous);
                replaced = SaveDigest.Of(previous);
            }

            at = path;
            Put(path, content, replaced);
            Remember(path, content);
            SavedGames.Note(path, StepTaken);
        }
        catch (Exception error)
        {
            throw new FailedWriteException(at, error);
        }
    }

    /// <summary>Writes a file and its digest, the digest first, naming both the new content and what it replaces.</summary>
    private static void Put(string path, byte[] content, string? replaced)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        AtomicFile.Write(SaveDigest.PathOf(path), SaveDigest.Text(content, replaced), StepTaken);
        AtomicFile.Write(path, content, StepTaken);
    }

    private static void Remove(string path)
    {
        if (!File.Exists(path)) return;
        File.Delete(path);
        StepTaken?.Invoke(path);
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
