using Managers.Persistence;
using Testing;

namespace Benchmarks.Robustness;

/// <summary>Kills a process that is saving a late game, again and again on the same data folder.</summary>
public sealed class KillBenchmark : IBenchmark
{
    private const int Kills = 200;
    private const int LongestDelayMilliseconds = 60;

    public string Name => "kill";

    public bool IsLong => true;

    public IEnumerable<Figure> Run() => [Figure.AtLeast("kills after which the last save loaded", Survived(Kills), Kills, "kills")];

    /// <summary>Counts the kills that left the last finished save or the one under way. A save that does not load throws.</summary>
    public static int Survived(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("vorlans-kill-").FullName;
        try
        {
            using (var box = Open(folder)) box.LoadGame(FilledSave.LateGame());

            var random = new Random(1);
            return Enumerable.Range(0, kills).Count(_ => Survives(folder, random.Next(LongestDelayMilliseconds)));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static bool Survives(string folder, int delayMilliseconds)
    {
        var reported = SavingProcess.StartAndKill(folder, TimeSpan.FromMilliseconds(delayMilliseconds));
        using var box = Open(folder);
        box.LoadGame();
        var loaded = InventoryPersistenceManager.Instance.Gold;
        return loaded == reported || loaded == reported + 1;
    }

    private static Sandbox Open(string folder) => new(settings => settings with { DataFolder = folder });
}
