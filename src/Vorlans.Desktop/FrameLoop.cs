/*
 * Drains the SDL events, delivers due notifications, then steps and draws one frame and sleeps
 * until the next is due. While minimised it steps and draws nothing, and the sound is closed too.
 * A quit event ends the loop, after which the frame times, if recorded, are written.
 */
namespace Desktop;

/// <summary>Runs frames until the game is asked to quit, and sleeps whenever there is nothing to do.</summary>
internal sealed unsafe class FrameLoop(GameWindow window, AudioDevice audio, FrameTimes? times)
{
    private const int MinimisedWakeMilliseconds = 1000;

    private readonly Notifier _notifier = new(window);
    private FrameTimer _timer = new();

    public void Run()
    {
        while (HandleEvents())
        {
            _notifier.DeliverDue();
            if (App.IsPaused)
            {
                // With null the event stays queued for HandleEvents, and the time limit lets due
                // notifications go out while no event comes.
                SDL_WaitEventTimeout(null, MinimisedWakeMilliseconds);
                continue;
            }

            times?.Begin();
            App.Step(_timer.BeginFrame());
            window.Draw();
            times?.End();
            _timer.SleepUntilNextFrame(App.TargetFrameRate);
        }
        times?.Write();
    }

    /// <returns>Whether to go on.</returns>
    private bool HandleEvents()
    {
        SDL_Event happened;
        while (SDL_PollEvent(&happened))
        {
            switch (happened.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    return false;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                    SetPaused(true);
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    SetPaused(false);
                    break;
                default:
                    WindowInput.Report(happened, window);
                    break;
            }
        }
        return true;
    }

    private void SetPaused(bool isPaused)
    {
        // Maximising a window that is already running must not restart the timer.
        if (App.IsPaused == isPaused) return;
        App.SetPaused(isPaused);
        audio.SetPaused(isPaused);
        // A fresh timer keeps the time spent minimised out of the next frame's length.
        _timer = new FrameTimer();
    }
}
