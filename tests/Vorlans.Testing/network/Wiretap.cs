using System.Collections.Concurrent;
using System.Net;
using Platform;

namespace Testing;

/// <summary>Notes the game's requests in full, and answers in the server's place when told to.</summary>
public sealed class Wiretap : DelegatingHandler
{
    private (string Body, HttpStatusCode Status)? _answer;

    /// <summary>Taps the running game's connection.</summary>
    public Wiretap()
    {
        InnerHandler = Network;
        Services.Backend.Handler = this;
    }

    /// <summary>The line behind the tap.</summary>
    public TestNetwork Network { get; } = new();

    public ConcurrentQueue<TappedRequest> Requests { get; } = new();

    /// <summary>The body of the latest answer.</summary>
    public string LastAnswer { get; private set; } = "";

    /// <summary>Gives this answer to every request from now on.</summary>
    public void Answer(string body, int status = 200) => _answer = (body, (HttpStatusCode)status);

    protected override async Task<HttpResponseMessage> SendAsync(HttpRequestMessage request, CancellationToken cancellationToken)
    {
        Requests.Enqueue(new TappedRequest(
            request.Method.Method,
            request.RequestUri!.AbsoluteUri,
            request.Headers.NonValidated.TryGetValues("Authorization", out var sender) ? sender.ToString() : null,
            request.Content?.Headers.ContentType?.ToString(),
            request.Content is null ? null : await request.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false)));

        var response = _answer is var (body, status)
            ? new HttpResponseMessage(status) { Content = new StringContent(body) }
            : await base.SendAsync(request, cancellationToken).ConfigureAwait(false);
        LastAnswer = await response.Content.ReadAsStringAsync(cancellationToken).ConfigureAwait(false);
        return response;
    }
}
