/*
 * Gives the game its clipboard, language, browser, quitting and text entry through SDL and the
 * game window.
 */
using System.Globalization;
using SkiaSharp;

namespace Desktop;

internal sealed class DesktopHost(GameWindow window) : IHost
{
    public string SystemLanguage => CultureInfo.CurrentUICulture.TwoLetterISOLanguageName;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void RequestQuit() => SdlSession.RequestQuit();

    /// <summary>Addresses can come from the server, and the system would as readily open a file or run a program.</summary>
    public void OpenUrl(string url)
    {
        // A relative address fails to parse, and a file address parses but has the wrong scheme;
        // both are logged and dropped.
        if (!Uri.TryCreate(url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            Log.Warning("Only http and https addresses are opened.");
        else if (!SDL_OpenURL(address.AbsoluteUri))
            Log.Warning($"The browser does not open: {SDL_GetError()}");
    }

    public void SetTextEntry(SKRect? area)
    {
        // Null ends text entry; otherwise the four sides become two corners, top left first.
        if (area is { } field) window.StartTextEntry(new Bounds(new(field.Left, field.Top), new(field.Right, field.Bottom)));
        else window.StopTextEntry();
    }
}
