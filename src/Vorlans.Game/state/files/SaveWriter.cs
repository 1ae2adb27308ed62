namespace Persistence.Files;

/// <summary>
/// Stores saves on a thread of its own, one at a time and in the order asked, so that no frame waits for the disk. Whatever
/// else the store does waits for them first, so it never sees a file older than a save that was asked for.
/// </summary>
public static class SaveWriter
{
    private static readonly Lock Gate = new();
    private static Task _last = Task.CompletedTask;

    [ThreadStatic]
    private static bool _isWriting;

    /// <summary>The write asked for last. When it has ended, so have all the others.</summary>
    public static Task Last
    {
        get
        {
            lock (Gate) return _last;
        }
    }

    /// <summary>Runs the write after every one asked for before it.</summary>
    /// <returns>What the write threw, or null once it is done.</returns>
    public static Task<Exception?> Queue(Action write)
    {
        lock (Gate)
        {
            var written = _last.ContinueWith(_ => Run(write), CancellationToken.None,
                TaskContinuationOptions.DenyChildAttach, TaskScheduler.Default);
            _last = written;
            return written;
        }
    }

    /// <summary>Waits for every write asked for so far, however it ends. On the writing thread there is nothing to wait for.</summary>
    public static void Finish()
    {
        if (!_isWriting) Last.Wait();
    }

    private static Exception? Run(Action write)
    {
        _isWriting = true;
        try
        {
            write();
            return null;
        }
        catch (Exception failure)
        {
            return failure;
        }
        finally
        {
            _isWriting = false;
        }
    }
}
