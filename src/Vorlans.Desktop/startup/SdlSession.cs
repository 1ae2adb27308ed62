using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>SDL from start to end. While it lasts, a signal to stop arrives as a quit event, so that the game saves first.</summary>
internal sealed unsafe class SdlSession : IDisposable
{
    private static readonly PosixSignal[] StopSignals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _signals;

    public SdlSession()
    {
        SDL_SetHint(SDL_HINT_APP_NAME, GameWindow.Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");

        // An idle game sits beside other work for hours, and should behave like any other window.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // Looking for Wayland where there is none makes its library print an error of its own.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("WAYLAND_DISPLAY") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        // Without a display, SDL would settle for a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartException("There is no display to open its window on.");

        _signals = Array.ConvertAll(StopSignals, signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            RequestQuit();
        }));
    }

    /// <summary>May be called from any thread.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    public void Dispose()
    {
        foreach (var signal in _signals) signal.Dispose();
        SDL_Quit();
    }
}
