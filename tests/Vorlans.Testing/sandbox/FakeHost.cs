using SkiaSharp;

namespace Testing;

/// <summary>A host without a window, which remembers what was asked of it.</summary>
public sealed class FakeHost : IHost
{
    public string SystemLanguage { get; init; } = "en";

    public string Clipboard { get; set; } = "";

    public bool IsQuitRequested { get; private set; }

    public List<string> OpenedUrls { get; } = [];

    public SKRect? TextEntryArea { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void SetTextEntry(SKRect? area) => TextEntryArea = area;
}
