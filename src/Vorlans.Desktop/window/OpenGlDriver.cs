using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Desktop;

/// <summary>
/// The name of the OpenGL driver, by which <see cref="RendererKind.Auto"/> tells a graphics card from drawing in software.
/// Reading it means opening OpenGL, and a software driver and its compiler stay loaded once their window is closed: some
/// 57 MB for nothing where the game then draws with the CPU. So the name is read by a short-lived process of the program's
/// own, and remembered in the data folder. A start that finds it remembered draws at once and reads it again a little later
/// for the next start, in case the machine has changed; where it names a card, the window reads it again as it opens
/// OpenGL, so a stale answer costs at most one start's memory and never a window that does not draw. A reading that hangs is
/// ended, and remembered, so that it costs one start at most: until a later reading finds the name, the game draws with the CPU.
/// A reading is marked as under way in the data folder before it starts, so that a game killed while it waits remembers it
/// as a hang too.
/// </summary>
internal sealed partial class OpenGlDriver
{
    /// <summary>Runs the program as the process that only reads the name. The game's process id follows it.</summary>
    public const string Argument = "--read-opengl-driver";

    private const string FileName = "opengl-driver";

    private const int SetParentDeathSignal = 1;
    private const int Kill = 9;

    /// <summary>
    /// Beside it, the time at which a reading began that has not ended well: one that hung, or is under way. A file of its own,
    /// as earlier versions take the first line of the name's file for a name.
    /// </summary>
    private const string HangFileName = "opengl-driver-hang";

    /// <summary>Parts of the names that drivers give when they draw with the processor, without a graphics card.</summary>
    private static readonly string[] SoftwareNames = ["llvmpipe", "softpipe", "software", "swiftshader", "gdi generic", "basic render driver"];

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    /// <summary>For the line of a process that has ended, which is in its output already.</summary>
    private static readonly TimeSpan LastWords = TimeSpan.FromSeconds(1);

    /// <summary>Long enough for the game to have started, as the reading takes a core for a moment.</summary>
    private static readonly TimeSpan ReadAgainAfter = TimeSpan.FromSeconds(20);

    private readonly string _path;
    private readonly string _hangPath;
    private readonly string? _remembered;
    private readonly bool _hungLastTime;
    private readonly Task<Reading>? _reading;

    /// <summary>Keeps the mark of a reading under way from being made after the reading has ended.</summary>
    private readonly Lock _gate = new();
    private bool _isReading;

    /// <summary>Starts reading the name at once where none is remembered, unless the last reading hung.</summary>
    public OpenGlDriver(string dataFolder)
    {
        _path = Path.Combine(dataFolder, FileName);
        _hangPath = Path.Combine(dataFolder, HangFileName);
        // A hang outranks a name remembered before it, as opening OpenGL in the game might hang in the same way.
        _hungLastTime = File.Exists(_hangPath);
        _remembered = _hungLastTime ? null : Read(_path);
        if (_remembered is null && !_hungLastTime) _reading = ReadInProcessOfItsOwn();
    }

    /// <summary>
    /// The driver's name; empty where OpenGL does not start, or where reading the name hung, as opening OpenGL here might
    /// too; null where it could not be found out.
    /// </summary>
    public string? Name => _remembered ?? (_reading?.Result is { HasHung: false } reading ? reading.Name : "");

    public static bool IsSoftware(string name) => SoftwareNames.Any(part => name.Contains(part, StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Reads the name again in a while for the next start, where it was remembered or where a reading hung; each reading keeps
    /// what it finds as it ends. Logs a hang, once the game's log is open.
    /// </summary>
    public void Remember()
    {
        if (_reading is { Result: var found })
        {
            // Again, where the reading ended before the first start had made the data folder.
            lock (_gate) Keep(found);
            if (!Told(found)) return;
        }
        if (_hungLastTime) Log.Warning("The OpenGL driver's name was not read, as its last reading hung. It is read again in a while.");
        _ = Task.Run(async () =>
        {
            await Task.Delay(ReadAgainAfter);
            Told(await ReadInProcessOfItsOwn());
        });
    }

    /// <summary>The work of the process started by <see cref="Argument"/>: prints the name, or an empty line.</summary>
    /// <param name="game">The process id of the game that started it.</param>
    public static unsafe int PrintName(string game)
    {
        if (!EndWithTheGame(game)) return 1;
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

    /// <returns>Whether the reading hung, and so is to be tried again in a while.</returns>
    private static bool Told(Reading reading)
    {
        if (reading.HasHung)
            Log.Warning($"Reading the OpenGL driver's name hung, and was ended after {Patience.TotalSeconds:0} s. Until a reading finds it, the game draws with the CPU.");
        return reading.HasHung;
    }

    /// <summary>
    /// Marks a reading still under way in the data folder, once the folder is there: the first start reads before it makes
    /// the folder, and a start that is refused makes none.
    /// </summary>
    public void MarkReading()
    {
        lock (_gate)
        {
            if (_isReading) Write(_hangPath, $"{DateTime.UtcNow:O}");
        }
    }

    /// <summary>
    /// Keeps what a reading found as soon as it ends: the name, if it found one, and the end of the mark of a reading under
    /// way, which only a hang leaves.
    /// </summary>
    private void Keep(Reading reading)
    {
        if (reading.HasHung)
        {
            Write(_hangPath, $"{DateTime.UtcNow:O}");
            return;
        }
        if (reading.Name is { } name && name != Read(_path)) Write(_path, name);
        Delete(_hangPath);
    }

    /// <summary>
    /// The process is started on a thread of its own that waits for it, since it is told to end with the thread that started it:
    /// so it ends with the game however the game ends, a kill included. The mark of a reading under way is made first.
    /// </summary>
    private Task<Reading> ReadInProcessOfItsOwn()
    {
        var reading = new TaskCompletionSource<Reading>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (_gate) _isReading = true;
        MarkReading();
        new Thread(() =>
        {
            var found = ReadAndWait();
            lock (_gate)
            {
                _isReading = false;
                Keep(found);
            }
            reading.SetResult(found);
        })
        { IsBackground = true, Name = "OpenGL driver" }.Start();
        return reading.Task;
    }

    private static Reading ReadAndWait()
    {
        // Started by the dotnet host, the program is named to it; started as an executable of its own, it is that.
        if (Environment.ProcessPath is not { } host) return default;
        string[] arguments = [Argument, $"{Environment.ProcessId}"];
        var start = Path.GetFileNameWithoutExtension(host) == "dotnet"
            ? new ProcessStartInfo(host, [typeof(OpenGlDriver).Assembly.Location, .. arguments])
            : new ProcessStartInfo(host, arguments);
        start.RedirectStandardOutput = true;

        // What the driver and SDL have to say is of no use here.
        start.RedirectStandardError = true;
        try
        {
            using var process = Process.Start(start);
            if (process is null) return default;
            process.ErrorDataReceived += (_, _) => { };
            process.BeginErrorReadLine();
            var line = process.StandardOutput.ReadLineAsync();
            try
            {
                // Not until the output ends: a process that the driver left behind may hold it open long after.
                if (!process.WaitForExit(Patience))
                {
                    process.Kill(entireProcessTree: true);

                    // A name said before the process hung on its way out is the name all the same.
                    return line.IsCompletedSuccessfully && line.Result is { } early ? new(early.Trim(), HasHung: false) : new(null, HasHung: true);
                }
                var said = line.Wait(LastWords) ? line.Result : null;
                return new(process.ExitCode == 0 ? said?.Trim() ?? "" : null, HasHung: false);
            }
            finally
            {
                EndLeftBehind(process.Id);
            }
        }
        catch (Exception failure) when (failure is System.ComponentModel.Win32Exception or IOException or InvalidOperationException)
        {
            return default;
        }
    }

    /// <summary>
    /// In the reading process: has the system end it as soon as the game's thread that waits for it does, and gathers what the
    /// driver starts in a group of its own, for the game to end after the reading.
    /// </summary>
    /// <returns>False where the game has ended already.</returns>
    private static bool EndWithTheGame(string game)
    {
        if (OperatingSystem.IsWindows()) return true;
        _ = setpgid(0, 0);
        if (OperatingSystem.IsLinux()) _ = prctl(SetParentDeathSignal, Kill, 0, 0, 0);
        return int.TryParse(game, out var id) && getppid() == id;
    }

    /// <summary>Ends whatever the reading process left running in its group; nothing where it left nothing.</summary>
    private static void EndLeftBehind(int reader)
    {
        if (!OperatingSystem.IsWindows()) _ = kill(-reader, Kill);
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

    /// <summary>Whole or not at all, and never a folder of its own. A failure costs only the reading at the next start.</summary>
    private static void Write(string path, string name)
    {
        if (!Directory.Exists(Path.GetDirectoryName(path))) return;
        var written = path + ".tmp";
        try
        {
            File.WriteAllText(written, name + "\n");
            File.Move(written, path, overwrite: true);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Delete(written);
        }
    }

    private static void Delete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
        }
    }

    [LibraryImport("libc")]
    private static partial int setpgid(int process, int group);

    [LibraryImport("libc")]
    private static partial int getppid();

    [LibraryImport("libc")]
    private static partial int kill(int process, int signal);

    [LibraryImport("libc")]
    private static partial int prctl(int option, nuint argument, nuint unused1, nuint unused2, nuint unused3);

    /// <summary>What a reading found: the name, empty where OpenGL does not start, or null where it could not be found out.</summary>
    private readonly record struct Reading(string? Name, bool HasHung);
}
