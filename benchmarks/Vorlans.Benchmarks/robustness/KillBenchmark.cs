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

    public IEnumerable<Figure> Run()
    {
        var (survived, fellBack) = Survived(Kills);
        return
        [
            Figure.AtLeast("kills after which the last save loaded", survived, Kills, "kills"),
            Figure.Under("kills after which the save before loaded, with its notice", fellBack, 1, "kills"),
        ];
    }

    /// <summary>
    /// Counts the kills that left the last finished save or the one under way, and those after which the save before it was
    /// loaded in its place. A save that does not load throws.
    /// </summary>
    public static (int Survived, int FellBack) Survived(int kills)
    {
        var folder = Directory.CreateTempSubdirectory("vorlans-kill-").FullName;
        try
        {
            using (var box = Open(folder)) box.LoadGame(FilledSave.LateGame());

            var random = new Random(1);
            var outcomes = Enumerable.Range(0, kills).Select(_ => Survives(folder, random.Next(LongestDelayMilliseconds))).ToList();
            return (outcomes.Count(outcome => outcome.IsLast), outcomes.Count(outcome => outcome.FellBack));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (bool IsLast, bool FellBack) Survives(string folder, int delayMilliseconds)
    {
        var reported = SavingProcess.StartAndKill(folder, TimeSpan.FromMilliseconds(delayMilliseconds));
        using var box = Open(folder);
        var saves = box.LoadGame();
        var loaded = InventoryPersistenceManager.Instance.Gold;
        return (loaded == reported || loaded == reported + 1, saves.Restored is not null);
    }

    private static Sandbox Open(string folder) => new(settings => settings with { DataFolder = folder });
}
