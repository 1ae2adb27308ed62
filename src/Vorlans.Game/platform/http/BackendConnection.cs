namespace Network;

/// <summary>Carries requests to the backend. Each one ends in an <see cref="HttpAnswer"/>, whatever the network does.</summary>
public sealed class BackendConnection : IDisposable
{
    public static readonly TimeSpan TimeLimit = TimeSpan.FromSeconds(30);

    private readonly SocketsHttpHandler _network;

    public BackendConnection(string url)
    {
        Url = BackendAddress.Require(url);

        // A proxy named in the environment could not reach a server on this machine, and would see its plain traffic.
        Handler = _network = new SocketsHttpHandler { UseProxy = !new Uri(Url).IsLoopback };
    }

    /// <summary>The configured base address.</summary>
    public string Url { get; }

    /// <summary>The network. Another handler can watch the traffic, or play a failing or stalled server.</summary>
    public HttpMessageHandler Handler { get; set; }

    /// <summary>Measures the <see cref="TimeLimit"/>.</summary>
    public TimeProvider Time { get; set; } = TimeProvider.System;

    /// <summary>Sends a request and disposes of it. No error text holds its path or its headers, which may be secret.</summary>
    /// <remarks>An answer longer than <paramref name="maxBytes"/> is a failure.</remarks>
    public async Task<HttpAnswer> Send(HttpRequestMessage request, int maxBytes = int.MaxValue)
    {
        using var limit = new CancellationTokenSource(TimeLimit, Time);
        using var client = new HttpClient(Handler, disposeHandler: false) { MaxResponseContentBufferSize = maxBytes };
        try
        {
            using var response = await client.SendAsync(request, limit.Token).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(limit.Token).ConfigureAwait(false);
            var status = (int)response.StatusCode;
            return new HttpAnswer(status, body, status < 400 ? null : $"HTTP {status} {response.ReasonPhrase}");
        }
        catch (OperationCanceledException)
        {
            return new HttpAnswer(0, [], "Request timeout");
        }
        catch (HttpRequestException exception)
        {
            return new HttpAnswer(0, [], exception.Message);
        }
        finally
        {
            request.Dispose();
        }
    }

    public void Dispose() => _network.Dispose();
}
