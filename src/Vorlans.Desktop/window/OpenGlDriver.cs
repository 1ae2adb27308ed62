using System.Diagnostics;

namespace Desktop;

/// <summary>
/// The name of the OpenGL driver, by which <see cref="RendererKind.Auto"/> tells a graphics card from drawing in software.
/// Reading it means opening OpenGL, and a software driver and its compiler stay loaded once their window is closed: some
/// 57 MB for nothing where the game then draws with the CPU. So the name is read by a short-lived process of the program's
/// own, and remembered in the data folder. A start that finds it remembered draws at once and reads it again a little later
/// for the next start, in case the machine has changed; where it names a card, the window reads it again as it opens
/// OpenGL, so a stale answer costs at most one start's memory and never a window that does not draw.
/// </summary>
internal sealed class OpenGlDriver
{
    /// <summary>Runs the program as the process that only reads the name.</summary>
    public const string Argument = "--read-opengl-driver";

    private const string FileName = "opengl-driver";

    /// <summary>Parts of the names that drivers give when they draw with the processor, without a graphics card.</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render driver"];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>Long enough for the game to have started, as the reading takes a core for a moment.</summary>
    private static readonly TimeSpan ReadAgainAfter = TimeSpan.FromSeconds(20);

    private readonly string _path;
    private readonly string? _remembered;
    private readonly Task<string?>? _reading;

    /// <summary>Starts reading the name at once where none is remembered.</summary>
    public OpenGlDriver(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        _remembered = Read(_path);
        if (_remembered is null) _reading = ReadInProcessOfItsOwn();
    }

    /// <summary>The driver's name, empty where OpenGL does not start, or null where it could not be found out.</summary>
    public string? Name => _remembered ?? _reading?.Result;

    public static bool IsSoftware(string name) => SoftwareNames.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>Keeps the name for the next start: the one just read, or one read again in a while.</summary>
    public void Remember()
    {
        if (_reading is not null)
        {
            Write(_path, _reading.Result);
            return;
        }
        _ = Task.Run(async () =>
        {
            await Task.Delay(ReadAgainAfter);
            if (await ReadInProcessOfItsOwn() is { } name && name != _remembered) Write(_path, name);
        });
    }

    /// <summary>The work of the process started by <see cref="Argument"/>: prints the name, or an empty line.</summary>
    public static unsafe int PrintName()
    {
        try
        {
            using var sdl = new SdlSession();
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlCanvas.StencilBits);
            var window = SDL_CreateWindow(GameWindow.Title, 1, 1, SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_HIDDEN);
            var gl = window is null ? null : SDL_GL_CreateContext(window);
            Console.WriteLine(gl is null ? "" : GlCanvas.DriverName()?.ReplaceLineEndings(" ") ?? "");
            if (gl is not null) SDL_GL_DestroyContext(gl);
            if (window is not null) SDL_DestroyWindow(window);
            return 0;
        }
        catch (StartException)
        {
            return 1;
        }
    }

    private static async Task<string?> ReadInProcessOfItsOwn()
    {
        // Started by the dotnet host, the program is named to it; started as an executable of its own, it is that.
        if (Environment.ProcessPath is not { } host) return null;
        var start = Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new ProcessStartInfo(host, [typeof(OpenGlDriver).Assembly.Location, Argument])
            : new ProcessStartInfo(host, [Argument]);
        start.RedirectStandardOutput = true;

        // What the driver and SDL have to say is of no use here.
        start.RedirectStandardError = true;
        try
        {
            using var process = Process.Start(start);
            if (process is null) return null;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            using var patience = new CancellationTokenSource(Patience);
            try
            {
                var said = await process.StandardOutput.ReadToEndAsync(patience.Token);
                await process.WaitForExitAsync(patience.Token);
                return process.ExitCode == 0 ? said.Split('\n')[0].Trim() : null;
            }
            catch (OperationCanceledException)
            {
                process.Kill(entireProcessTree: true);
                return null;
            }
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return null;
        }
    }

    private static string? Read(string path)
    {
        try
        {
            return File.Exists(path) ? File.ReadAllText(path).Split('\n')[0].Trim() : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>Whole or not at all. A failure costs only the reading at the next start.</summary>
    private static void Write(string path, string? name)
    {
        if (name is null) return;
        var written = path + ".tmp";
        try
        {
            File.WriteAllText(written, name + "\n");
            File.Move(written, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            try
            {
                File.Delete(written);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
