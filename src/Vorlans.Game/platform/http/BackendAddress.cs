namespace Network;

/// <summary>Requests carry credentials, so they travel encrypted or do not leave the machine.</summary>
public static class BackendAddress
{
    public static bool IsTrusted(string url) =>
        Uri.TryCreate(url, UriKind.Absolute, out var uri)
        && (uri.Scheme == Uri.UriSchemeHttps || (uri.Scheme == Uri.UriSchemeHttp && uri.IsLoopback));

    /// <summary>The address without a trailing slash, ready for a path.</summary>
    /// <exception cref="ArgumentException">The address is neither HTTPS nor loopback.</exception>
    public static string Require(string url) =>
        IsTrusted(url) ? url.TrimEnd('/') : throw new ArgumentException($"The backend address must be HTTPS or loopback: {url}");
}
