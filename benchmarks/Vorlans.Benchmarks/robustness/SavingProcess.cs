using System.Diagnostics;
using System.Globalization;
using Managers.Persistence;
using Persistence.Files;
using Testing;

namespace Benchmarks.Robustness;

/// <summary>A second process that does nothing but earn one gold and save, so that a kill nearly always lands inside a save.</summary>
public static class SavingProcess
{
    /// <summary>Followed by a data folder, this argument makes the program that process.</summary>
    public const string Argument = "--save-until-killed";

    /// <summary>
    /// Prints the gold loaded, and then after each save. It ends with its input, so that it cannot outlive a parent that
    /// crashed, or, given a step, kills itself as that step of the writing is taken, counted from the start.
    /// </summary>
    public static void Run(string dataFolder, int? killAtStep = null)
    {
        var steps = 0;
        if (killAtStep is { } last) SaveWriter.StepTaken = _ => { if (++steps == last) Process.GetCurrentProcess().Kill(); };
        using var box = new Sandbox(settings => settings with { DataFolder = dataFolder });
        var saves = box.LoadGame();
        var inventory = InventoryPersistenceManager.Instance;
        Console.WriteLine(inventory.Gold.ToString(CultureInfo.InvariantCulture));
        for (var orphaned = Task.Run(Console.In.ReadToEnd); !orphaned.IsCompleted;)
        {
            inventory.AddGold(1);
            saves.SaveAll();
            saves.FinishWrites();
            Console.WriteLine(inventory.Gold.ToString(CultureInfo.InvariantCulture));
        }
    }

    /// <summary>Starts the process, kills it some time after its first save, and returns the last gold that it reported saved.</summary>
    public static BigInteger StartAndKill(string dataFolder, TimeSpan delay)
    {
        using var process = Start(dataFolder);
        var loaded = process.StandardOutput.ReadLine();
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(delay);
        if (loaded is null || first is null || process.HasExited) throw new InvalidOperationException("The saving process ended by itself.");

        process.Kill();
        return LastReported(process, $"{first}\n");
    }

    /// <summary>Starts the process, lets it kill itself at a step of its writing, and returns the last gold that it reported saved.</summary>
    public static BigInteger StartAndKillAtStep(string dataFolder, int step)
    {
        using var process = Start(dataFolder, step.ToString(CultureInfo.InvariantCulture));
        if (!process.WaitForExit(TimeSpan.FromMinutes(1))) throw new InvalidOperationException($"The saving process never took step {step}.");
        return LastReported(process, "");
    }

    private static Process Start(string dataFolder, params string[] more) =>
        Process.Start(new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, Argument, dataFolder, .. more])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,

            // A killed process cannot clear its temporary files away.
            Environment = { ["TMPDIR"] = dataFolder },
        })!;

    private static BigInteger LastReported(Process process, string readAlready)
    {
        process.WaitForExit();
        var wholeLines = (readAlready + process.StandardOutput.ReadToEnd()).Split('\n')[..^1];
        return BigInteger.Parse(wholeLines[^1], CultureInfo.InvariantCulture);
    }
}
