using Managers.Persistence;
using Testing;

namespace Benchmarks.Robustness;

/// <summary>
/// Kills a process that is saving a late game, again and again on the same data folder: at random moments, and at each step
/// of the writing of its first two saves, the first of which reads the file that it loaded.
/// </summary>
public sealed class KillBenchmark : IBenchmark
{
    private const int Kills = 200;
    private const int LongestDelayMilliseconds = 60;

    /// <summary>The steps of two saves of the core and the misc file, each its copy before, its digests and itself.</summary>
    private const int Steps = 2 * 2 * 8;

    public string Name => "kill";

    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        var (survived, fellBack) = AtRandom(Kills);
        var (survivedSteps, fellBackSteps) = AtEachStep(Steps);
        return
        [
            Figure.AtLeast("kills after which the last save loaded", survived, Kills, "kills"),
            Figure.Under("kills after which the save before loaded, with its notice", fellBack, 1, "kills"),
            Figure.AtLeast("kills at each step after which the last save loaded", survivedSteps, Steps, "kills"),
            Figure.Under("kills at each step after which the save before loaded, with its notice", fellBackSteps, 1, "kills"),
        ];
    }

    /// <summary>
    /// Counts the kills that left the last finished save or the one under way, and those after which the save before it was
    /// loaded in its place. A save that does not load throws.
    /// </summary>
    public static (int Survived, int FellBack) AtRandom(int kills) => Survived(kills, kill =>
        SavingProcess.StartAndKill(kill.Folder, TimeSpan.FromMilliseconds(kill.Random.Next(LongestDelayMilliseconds))));

    /// <summary>Kills it at the first step of its writing, then at the second, and so on.</summary>
    public static (int Survived, int FellBack) AtEachStep(int steps) =>
        Survived(steps, kill => SavingProcess.StartAndKillAtStep(kill.Folder, kill.Number));

    /// <param name="kills">How many times to kill it.</param>
    /// <param name="kill">Starts and kills the process, and returns the last gold that it reported saved.</param>
    private static (int Survived, int FellBack) Survived(int kills, Func<Kill, BigInteger> kill)
    {
        var folder = Directory.CreateTempSubdirectory("vorlans-kill-").FullName;
        try
        {
            using (var box = Open(folder)) box.LoadGame(FilledSave.LateGame());

            var random = new Random(1);
            var outcomes = Enumerable.Range(1, kills).Select(number => Survives(folder, kill(new(folder, number, random)))).ToList();
            return (outcomes.Count(outcome => outcome.IsLast), outcomes.Count(outcome => outcome.FellBack));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static (bool IsLast, bool FellBack) Survives(string folder, BigInteger reported)
    {
        using var box = Open(folder);
        var saves = box.LoadGame();
        var loaded = InventoryPersistenceManager.Instance.Gold;
        return (loaded == reported || loaded == reported + 1, saves.Restored is not null);
    }

    private static Sandbox Open(string folder) => new(settings => settings with { DataFolder = folder });

    /// <param name="Folder">The data folder.</param>
    /// <param name="Number">The kill's number, from 1.</param>
    /// <param name="Random">Decides the moments of random kills.</param>
    public sealed record Kill(string Folder, int Number, Random Random);
}
