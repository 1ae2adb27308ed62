using SkiaSharp;

namespace Testing;

/// <summary>A host without a window. It keeps the clipboard and notes a request to quit; links and text entry go nowhere.</summary>
public sealed class FakeHost : IHost
{
    public string SystemLanguage { get; init; } = "en";

    public string Clipboard { get; set; } = "";

    public bool IsQuitRequested { get; private set; }

    public void RequestQuit() => IsQuitRequested = true;

    public void OpenUrl(string url)
    {
    }

    public void SetTextEntry(SKRect? area)
    {
    }
}
