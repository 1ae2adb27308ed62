using System.Diagnostics;
using System.Globalization;
using Managers.Persistence;
using Testing;

namespace Benchmarks.Robustness;

/// <summary>A second process that does nothing but earn one gold and save, so that a kill nearly always lands inside a save.</summary>
public static class SavingProcess
{
    /// <summary>Followed by a data folder, this argument makes the program that process.</summary>
    public const string Argument = "--save-until-killed";

    /// <summary>Prints the gold after each save. It ends with its input, so that it cannot outlive a parent that crashed.</summary>
    public static void Run(string dataFolder)
    {
        using var box = new Sandbox(settings => settings with { DataFolder = dataFolder });
        var saves = box.LoadGame();
        var inventory = InventoryPersistenceManager.Instance;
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
        using var process = Process.Start(new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, Argument, dataFolder])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            // A killed process cannot clear its temporary files away.
            Environment = { ["TMPDIR"] = dataFolder },
        })!;
        var first = process.StandardOutput.ReadLine();
        Thread.Sleep(delay);
        if (first is null || process.HasExited) throw new InvalidOperationException("The saving process ended by itself.");

        process.Kill();
        process.WaitForExit();
        var wholeLines = $"{first}\n{process.StandardOutput.ReadToEnd()}".Split('\n')[..^1];
        return BigInteger.Parse(wholeLines[^1], CultureInfo.InvariantCulture);
    }
}
