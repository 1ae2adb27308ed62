using System.Diagnostics;
using Desktop;

namespace Benchmarks.Drawing;

/// <summary>
/// The bare backdrop in a process of its own, at the game's frame rate, on OpenGL as the game drew before it chose the CPU
/// where OpenGL is done in software: so that what a process costs while it shows it can be set beside what the game costs.
/// </summary>
public sealed class BareWindow : IDisposable
{
    /// <summary>This argument makes the program that process.</summary>
    public const string Argument = "--show-bare-backdrop";

    private const int FrameRate = 60;

    private readonly Process _process;

    /// <summary>Starts it.</summary>
    public BareWindow()
    {
        _process = Process.Start(new ProcessStartInfo("dotnet", [typeof(BareWindow).Assembly.Location, Argument])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The processor time used so far, in user and kernel mode together.</summary>
    public TimeSpan ProcessorTime()
    {
        if (_process.HasExited) throw new InvalidOperationException($"The bare backdrop's window ended with {_process.ExitCode}.");
        _process.Refresh();
        return _process.TotalProcessorTime;
    }

    /// <summary>Draws until its input ends, so that it cannot outlive a parent that crashed.</summary>
    public static void Run()
    {
        using var ended = new ManualResetEventSlim();
        var watcher = new Thread(() =>
        {
            Console.In.ReadToEnd();
            ended.Set();
        });
        watcher.IsBackground = true;
        watcher.Start();

        using var window = new TimedWindow(onCpu: false);
        using var bareScene = new BareScene();
        var timer = new FrameTimer();
        while (!ended.IsSet)
        {
            window.Time(1, bareScene.Draw);
            timer.SleepUntilNextFrame(FrameRate);
        }
    }

    public void Dispose()
    {
        _process.StandardInput.Close();
        if (!_process.WaitForExit(TimeSpan.FromSeconds(10))) _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
    }
}
