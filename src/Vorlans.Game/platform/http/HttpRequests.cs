using System.Text.Json;

namespace Network;

/// <summary>The kinds of request that the backend takes.</summary>
internal static class HttpRequests
{
    public static HttpRequestMessage Get(string url) => new(HttpMethod.Get, url);

    /// <summary>Posts a record as JSON. Without one the body is empty, and still declared as JSON.</summary>
    public static HttpRequestMessage Post(string url, object? record = null) =>
        WithBody(HttpMethod.Post, url, record is null ? [] : JsonSerializer.SerializeToUtf8Bytes(record, Wire.Json),
            "application/json");

    public static HttpRequestMessage Put(string url, byte[] body) =>
        WithBody(HttpMethod.Put, url, body, "application/octet-stream");

    public static HttpRequestMessage SentBy(this HttpRequestMessage request, string id)
    {
        // The backend takes the bare id, with no scheme before it, which the typed header would refuse.
        request.Headers.TryAddWithoutValidation("Authorization", id);
        return request;
    }

    private static HttpRequestMessage WithBody(HttpMethod method, string url, byte[] body, string contentType) =>
        new(method, url) { Content = new ByteArrayContent(body) { Headers = { ContentType = new(contentType) } } };
}
