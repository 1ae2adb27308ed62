using SkiaSharp;

namespace Engine;

/// <summary>What the engine asks of the window or driver that runs it.</summary>
public interface IHost
{
    /// <summary>The two-letter code of the user's language.</summary>
    string SystemLanguage { get; }

    string Clipboard { get; set; }

    /// <summary>Asks the host to leave its frame loop; it then calls <see cref="App.Stop"/>.</summary>
    void RequestQuit();

    void OpenUrl(string url);

    /// <summary>Turns typing on, with the input method's popup beside an area of the screen, or off.</summary>
    void SetTextEntry(SKRect? area);
}
