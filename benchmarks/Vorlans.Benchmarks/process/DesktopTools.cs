using System.ComponentModel;
using System.Diagnostics;

namespace Benchmarks.Processes;

/// <summary>The X display, and the programs that manage its windows.</summary>
internal static class DesktopTools
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    public static bool HasDisplay => !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));

    /// <summary>A window can only be minimised under a window manager, which a virtual display lacks.</summary>
    /// <returns>The one that was started, or null when one was running already.</returns>
    public static Process? StartWindowManager()
    {
        if (Run("wmctrl", "-m").ExitCode == 0) return null;

        var manager = Start("openbox");
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        for (var waited = Stopwatch.StartNew(); Run("wmctrl", "-m").ExitCode != 0; Thread.Sleep(100))
        {
            if (waited.Elapsed > Patience || manager.HasExited) throw new InvalidOperationException("openbox did not start.");
        }
        return manager;
    }

    /// <returns>What it wrote. It fails unless the tool ends well.</returns>
    public static string Output(string tool, params string[] arguments)
    {
        var (exitCode, output, errors) = Run(tool, arguments);
        return exitCode == 0 ? output : throw new InvalidOperationException($"{tool} {string.Join(' ', arguments)} failed: {errors}");
    }

    private static (int ExitCode, string Output, string Errors) Run(string tool, params string[] arguments)
    {
        using var process = Start(tool, arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        if (!process.WaitForExit(Patience)) process.Kill();
        process.WaitForExit();
        return (process.ExitCode, output.Result, errors.Result);
    }

    /// <summary>What it writes is kept from the benchmark's own output.</summary>
    private static Process Start(string tool, params string[] arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        }
        catch (Win32Exception missing)
        {
            throw new InvalidOperationException($"This benchmark needs {tool}: {missing.Message}", missing);
        }
    }
}
