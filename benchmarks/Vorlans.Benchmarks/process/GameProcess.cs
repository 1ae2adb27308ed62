using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using Testing;

namespace Benchmarks.Processes;

/// <summary>
/// The built program with its own server, in a window on the present display, on a data folder of its own that goes with it.
/// What it uses is read from /proc.
/// </summary>
public sealed partial class GameProcess : IDisposable
{
    /// <summary>What the game logs as the frame after the main scene's first begins, once that one is on the screen.</summary>
    private const string FirstFrameLine = "The main scene's first frame is done.";

    private const int SigTerm = 15;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly string _folder;
    private readonly Process _process;
    private readonly StringBuilder _errors = new();

    /// <param name="prepare">Readies the empty data folder, which is removed at the end.</param>
    /// <param name="timesFrames">Has the game write the time of each frame as it ends, for <see cref="FrameTimes"/>.</param>
    /// <param name="settings">More of the game's settings, as --Setting=value.</param>
    public GameProcess(Action<string> prepare, bool timesFrames = false, params string[] settings)
    {
        var program = Path.Combine(Artifacts.RepositoryRoot, "src/Vorlans.Desktop/bin/Release/net10.0/Vorlans.Desktop.dll");
        if (!File.Exists(program)) throw new FileNotFoundException($"Build the program first: {program} is missing.");

        _folder = Directory.CreateTempSubdirectory("vorlans-process-").FullName;
        try
        {
            prepare(_folder);
            Started = DateTime.UtcNow;
            var start = new ProcessStartInfo("dotnet", [program, $"--DataFolder={_folder}", .. settings])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            // Nobody is at the screen to answer a refusal.
            start.Environment[Desktop.MessageBox.NoBoxVariable] = "1";
            if (timesFrames) start.Environment["VORLANS_FrameTimes"] = FrameTimesPath;
            _process = Process.Start(start)!;
        }
        catch
        {
            Directory.Delete(_folder, recursive: true);
            throw;
        }

        // SDL and ALSA have their say on the error output, which is kept in case the game fails.
        _process.ErrorDataReceived += (_, line) =>
        {
            lock (_errors) _errors.AppendLine(line.Data);
        };
        _process.BeginErrorReadLine();
        _process.BeginOutputReadLine();
    }

    public DateTime Started { get; }

    public int Id => _process.Id;

    private string FrameTimesPath => Path.Combine(_folder, "frames.txt");

    /// <summary>Waits for the main scene's first frame.</summary>
    /// <returns>The time from the start of the process to that frame, by the stamp on its log line.</returns>
    public TimeSpan WaitForFirstFrame()
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(20))
        {
            if (_process.HasExited) throw Failure("ended before its main scene was drawn");
            if (LogLines().FirstOrDefault(line => line.EndsWith(FirstFrameLine, StringComparison.Ordinal)) is { } line)
                return DateTime.Parse(line.Split(' ')[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind) - Started;
        }
        throw Failure("drew no main scene in a minute");
    }

    /// <summary>The most memory that has been resident at once: VmHWM.</summary>
    public double PeakResidentMegabytes() => StatusMegabytes("VmHWM:");

    /// <summary>The memory resident now: VmRSS.</summary>
    public double ResidentMegabytes() => StatusMegabytes("VmRSS:");

    /// <summary>The processor time used so far, in user and kernel mode together: utime and stime.</summary>
    public TimeSpan ProcessorTime()
    {
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    /// <summary>Asks the window manager to minimise the game's window.</summary>
    public void Minimise()
    {
        var windows = DesktopTools.Output("xdotool", "search", "--pid", $"{Id}").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (windows.Length == 0) throw Failure("has no window");
        foreach (var window in windows) DesktopTools.Output("xdotool", "windowminimize", window);
    }

    /// <summary>Clicks in its window as a player would.</summary>
    /// <param name="across">From the left, in thousandths of the window's width.</param>
    /// <param name="down">From the top, in thousandths of its height.</param>
    public void Click(int across, int down)
    {
        var window = Window();
        var geometry = DesktopTools.Output("xdotool", "getwindowgeometry", "--shell", window).Split('\n')
            .Select(line => line.Split('=')).Where(pair => pair.Length == 2).ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        DesktopTools.Output("xdotool", "mousemove", "--window", window, $"{geometry["WIDTH"] * across / 1000}",
            $"{geometry["HEIGHT"] * down / 1000}", "click", "1");
    }

    /// <summary>Ends it as SIGTERM does, and fails unless it ends cleanly.</summary>
    public void Quit()
    {
        if (Kill(Id, SigTerm) != 0) throw Failure("could not be told to end");
        if (!_process.WaitForExit(Patience)) throw Failure("did not end within a minute of SIGTERM");
        _process.WaitForExit();
        if (_process.ExitCode != 0) throw Failure($"ended with {_process.ExitCode}");
        if (Directory.EnumerateFiles(Path.Combine(_folder, "logs"), "crash*").Any()) throw Failure("reported a crash");
    }

    /// <summary>The frames that the game timed, once it has ended.</summary>
    public IReadOnlyList<(DateTime Began, double Milliseconds, string Scene)> FrameTimes() =>
        File.ReadLines(FrameTimesPath).Select(line => line.Split(' ', 3)).Select(parts => (
            DateTime.Parse(parts[0], CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind),
            double.Parse(parts[1], CultureInfo.InvariantCulture),
            parts[2])).ToList();

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
        Directory.Delete(_folder, recursive: true);
    }

    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    private static partial int Kill(int processId, int signal);

    /// <summary>The lines of game*.log, which the game is still writing.</summary>
    private IEnumerable<string> LogLines()
    {
        var logs = Path.Combine(_folder, "logs");
        if (!Directory.Exists(logs)) return [];
        return Directory.EnumerateFiles(logs, "game*.log").SelectMany(path =>
        {
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            using var reader = new StreamReader(file);
            return reader.ReadToEnd().Split('\n', StringSplitOptions.TrimEntries).ToList();
        }).ToList();
    }

    private double StatusMegabytes(string field)
    {
        var line = File.ReadLines($"/proc/{Id}/status").Single(line => line.StartsWith(field, StringComparison.Ordinal));
        return double.Parse(line.Split(' ', StringSplitOptions.RemoveEmptyEntries)[1], CultureInfo.InvariantCulture) / 1024;
    }

    private string Window() =>
        DesktopTools.Output("xdotool", "search", "--pid", $"{Id}", "--name", $"^{Desktop.GameWindow.Title}$")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries) is [var window, ..]
            ? window
            : throw Failure("has no window");

    private InvalidOperationException Failure(string what)
    {
        lock (_errors) return new($"The game {what}. It said:\n{_errors}\nIts log:\n{string.Join('\n', LogLines())}");
    }
}
