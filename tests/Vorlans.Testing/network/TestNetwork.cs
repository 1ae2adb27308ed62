using System.Collections.Concurrent;
using System.Net;

namespace Testing;

/// <summary>The line between game and server. Each trouble hits the requests whose path contains a text, or all of them.</summary>
public sealed class TestNetwork : HttpMessageHandler
{
    private readonly HttpMessageInvoker _real = new(new SocketsHttpHandler { UseProxy = false });
    private readonly ConcurrentStack<(string Path, Trouble Kind)> _troubles = new();
    private readonly ConcurrentQueue<(TaskCompletionSource Release, CancellationToken Limit)> _stalled = new();
    private int _open;

    private enum Trouble
    {
        None,
        Stalled,
        Failing,
        Stopped,
    }

    /// <summary>Every request so far, written like "GET /user".</summary>
    public ConcurrentQueue<string> Requests { get; } = new();

    internal int Stalled => _stalled.Count(request => !request.Limit.IsCancellationRequested);

    internal bool IsBusy => Volatile.Read(ref _open) > Stalled;

    /// <summary>No answer comes until <see cref="Restore"/>, or until the game gives up.</summary>
    public void Stall(string path = "") => _troubles.Push((path, Trouble.Stalled));

    /// <summary>The answer is HTTP 500.</summary>
    public void Fail(string path = "") => _troubles.Push((path, Trouble.Failing));

    /// <summary>The connection is refused.</summary>
    public void Stop(string path = "") => _troubles.Push((path, Trouble.Stopped));

    /// <summary>Ends all trouble, and lets the stalled requests through.</summary>
    public void Restore()
    {
        _troubles.Clear();
        while (_stalled.TryDequeue(out var request)) request.Release.SetResult();
    }

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        var path = request.RequestUri!.AbsolutePath;
        Requests.Enqueue($"{request.Method} {path}");
        var trouble = _troubles.FirstOrDefault(trouble => path.Contains(trouble.Path)).Kind;
        if (trouble == Trouble.Failing) return new HttpResponseMessage(HttpStatusCode.InternalServerError);
        if (trouble == Trouble.Stopped) throw new HttpRequestException("Connection refused");

        Interlocked.Increment(ref _open);
        try
        {
            if (trouble == Trouble.Stalled)
            {
                var release = new TaskCompletionSource();
                _stalled.Enqueue((release, cancellationToken));
                await release.Task.WaitAsync(cancellationToken).ConfigureAwait(false);
            }
            return await _real.SendAsync(request, cancellationToken).ConfigureAwait(false);
        }
        finally
        {
            Interlocked.Decrement(ref _open);
        }
    }

    protected override void Dispose(bool disposing)
    {
        if (disposing) _real.Dispose();
        base.Dispose(disposing);
    }
}
