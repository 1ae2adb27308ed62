namespace Engine;

/// <summary>The engine as its host sees it: start it, step it, pause it and stop it, all on one thread.</summary>
public static class App
{
    /// <summary>A longer gap between two frames, as after sleep, counts as a pause and a resume.</summary>
    public const double LongestGap = 5;

    private static IHost? _host;

    public static IHost Host => _host ?? throw new InvalidOperationException("The engine has not been started.");

    public static string Version { get; private set; } = "";

    public static string DataFolder { get; private set; } = "";

    public static int TargetFrameRate { get; set; } = 60;

    public static bool IsPaused { get; private set; }

    public static void Start(IHost host, string dataFolder, string version)
    {
        (_host, DataFolder, Version) = (host, dataFolder, version);
        Preferences.Open(Path.Combine(dataFolder, "preferences.json"));
    }

    /// <summary>Runs one frame, all but its drawing.</summary>
    /// <param name="elapsed">Seconds since the last frame, or since the resume.</param>
    public static void Step(double elapsed)
    {
        if (IsPaused) return;
        if (elapsed > LongestGap)
        {
            SetPaused(true);
            SetPaused(false);
        }

        Scene.LoadRequested();
        Clock.Advance(elapsed);
        Input.Dispatch();
        MainThread.RunPosted();
        Scene.RunStarts();
        Scene.RunUpdates();
        Routines.Resume();
        Physics.ReportContacts();
        Routines.ResumeAtEndOfFrame();
        Scene.DestroyQueued();
        Routines.ForgetEnded();
        Preferences.FlushWhenDue();
    }

    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused) return;
        IsPaused = isPaused;
        if (isPaused) Input.Interrupt();
        foreach (var component in Scene.FindAll<Component>().ToList()) component.TellPause(isPaused);
        Preferences.Flush();
    }

    /// <summary>Asks the host to end the program.</summary>
    public static void Quit() => Host.RequestQuit();

    /// <summary>Tells every component that the program ends, destroys everything and leaves the engine ready to start again.</summary>
    public static void Stop()
    {
        if (_host is null) return;
        foreach (var component in Scene.FindAll<Component>().ToList()) component.TellQuit();
        Scene.Reset();
        Routines.ForgetEnded();
        MainThread.Reset();
        Input.Reset();
        Audio.Reset();
        Clock.Reset();
        SpriteCache.PixelsPerUnit = 0;
        Screen.Reset();
        Preferences.Flush();
        IsPaused = false;
        _host = null;
    }
}
