using Art;
using Content;
using Desktop;
using Platform;
using Scenes;

if (args is [OpenGlDriver.Argument, var game]) return OpenGlDriver.PrintName(game);

// Before anything else, as the allocator's limits hold only for the threads that come after them.
Allocator.Limit();
OldGeneration.CollectEveryMinute();

try
{
    // A save that failed as the game closed is a failure to whatever started the game, too.
    return Play(DesktopSettings.Read(args)) ? 0 : 1;
}
catch (Exception failure) when (failure is StartException or ContentException)
{
    StartRefusal.Report(failure.Message.ReplaceLineEndings(" "));
    return 1;
}

/// <returns>False where the last save failed as the game closed.</returns>
static bool Play(DesktopSettings settings)
{
    // The content loads while the window opens, and so is the OpenGL driver's name read where none is remembered. The
    // display is tried before the lock, which touches the data folder.
    var content = Task.Run(GameContent.EnsureLoaded);
    var driver = settings.Renderer == RendererKind.Auto ? new OpenGlDriver(settings.Game.DataFolder) : null;

    // So do the sounds, whose long buffers bring on the first full collection: better now than in the main scene's first frame.
    foreach (var sound in Sounds.All) sound.RenderAhead();
    using var sdl = new SdlSession();
    using var folderLock = DataFolderLock.Take(settings.Game.DataFolder);
    driver?.MarkReading();
    using var backend = new Backend(settings);
    using var window = GameWindow.Open(settings.Renderer, driver?.Name);
    window.ShowTitle();
    using var audio = new AudioDevice();
    content.GetAwaiter().GetResult();

    GameProgram.Start(backend.WaitForGame(), new DesktopHost(window));

    // Once the game's log is open, as a hang is told there.
    driver?.Remember();
    (string Title, string Text)? lastWords;
    try
    {
        Log.Info($"Vorlans {App.Version}, drawing with {window.Renderer}, {(audio.IsOpen ? "with" : "without")} sound.");
        new FrameLoop(window, audio, settings.FrameTimes is { } path ? new FrameTimes(path) : null).Run();
    }
    catch (Exception exception)
    {
        Services.CrashReporter.ReportUncaught(exception);
        throw;
    }
    finally
    {
        // A save that failed as the game closed is told before the window goes.
        lastWords = GameProgram.Stop();
        if (lastWords is var (title, text)) MessageBox.Show(title, text);
    }
    return lastWords is null;
}
