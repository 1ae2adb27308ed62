namespace Tools;

/// <summary>The action of a button that opens a web page.</summary>
public sealed class UrlOpener : Component
{
    public required string url { get; init; }

    public void OpenUrl() => App.Host.OpenUrl(url);
}
