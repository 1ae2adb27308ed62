using Benchmarks.Pacing;
using Managers;
using Models.Persistence.Core;
using Persistence;
using Persistence.Files;
using Testing;
using Tools;

namespace Benchmarks.Robustness;

/// <summary>
/// Flips every bit of a late game's save in turn, next to the save before it, and loads each with the game's own load: once
/// with the digests that the game keeps beside them, once without, as saves from before digests. A sample of the flips that
/// loaded then has a minute of play in the whole game.
/// </summary>
public sealed class BitFlipBenchmark : IBenchmark
{
    private static readonly TimeSpan LateGame = TimeSpan.FromDays(80);
    private const int FellBackPlayed = 20;
    private const int LoadedPlayed = 200;

    public string Name => "bit-flips";

    public bool IsLong => true;

    public IEnumerable<Figure> Run()
    {
        var files = PlayToLateGame();
        Console.WriteLine($"  a save of {files.Core.Length:N0} bytes, {files.Core.Length * 8:N0} bits, made {LateGame.TotalDays:0} days into play");

        var figures = new List<Figure>();
        foreach (var withDigest in new[] { true, false })
        {
            var pass = withDigest ? "with its digest" : "without a digest, as from before";
            Console.WriteLine($"  {pass}:");
            var outcomes = LoadEveryFlip(files, withDigest);
            var counts = outcomes.CountBy(outcome => outcome.Kind).ToDictionary();
            foreach (var kind in Enum.GetValues<Kind>()) Console.WriteLine($"  {kind,-22}{counts.GetValueOrDefault(kind),8:N0}");
            foreach (var kind in new[] { Kind.FellBack, Kind.LoadedChanged })
            {
                var places = outcomes.Where(outcome => outcome.Kind == kind).SelectMany(outcome => outcome.Details).CountBy(place => place);
                foreach (var (place, times) in places.OrderByDescending(pair => pair.Value).Take(25))
                    Console.WriteLine($"    {(kind == Kind.FellBack ? "fell back, as" : "loaded, changed")}: {place} {times:N0}");
            }

            // Flips that loaded changed values, and some that fell back.
            var sample = outcomes.Where(outcome => outcome.Kind == Kind.LoadedChanged).Take(LoadedPlayed)
                .Concat(outcomes.Where(outcome => outcome.Kind == Kind.FellBack).OrderBy(outcome => outcome.Bit % 7919).Take(FellBackPlayed))
                .ToList();
            var threw = sample.Count(outcome => !PlaysForAMinute(files, outcome.Bit, withDigest));
            Console.WriteLine($"  played for a minute: {sample.Count} flips, {sample.Count(o => o.Kind == Kind.LoadedChanged)} of them with changed values");

            figures.Add(Figure.AtLeast($"{pass}: the unflipped save loads", counts.GetValueOrDefault(Kind.Unflipped), 1, "saves"));
            figures.Add(Figure.Under($"{pass}: flips loaded with a value out of its range", counts.GetValueOrDefault(Kind.OutOfRange), 1, "flips"));
            figures.Add(Figure.Under($"{pass}: flips after which a good file was changed", counts.GetValueOrDefault(Kind.LostFile), 1, "flips"));
            figures.Add(Figure.Under($"{pass}: sampled flips that threw in a minute of play", threw, 1, "flips"));
            figures.Add(withDigest
                ? Figure.Under($"{pass}: flips loaded with changed values", counts.GetValueOrDefault(Kind.LoadedChanged), 1, "flips")
                : Figure.AtLeast($"{pass}: flips loaded with changed values", counts.GetValueOrDefault(Kind.LoadedChanged), 0, "flips"));
        }
        return figures;
    }

    private sealed record Files(byte[] Core, byte[] Old, byte[] CoreDigest, byte[] OldDigest, string DeviceId, long Time);

    /// <param name="Details">What changed, for a flip that loaded; why the load turned away, for one that fell back.</param>
    private sealed record Outcome(int Bit, Kind Kind, IReadOnlyList<string> Details);

    private enum Kind
    {
        Unflipped,
        Dialog,
        FellBack,
        LoadedUnchanged,
        LoadedChanged,
        OutOfRange,
        LostFile,
    }

    private static Files PlayToLateGame()
    {
        using var player = new Autoplayer(seed: 1);
        player.PlayFirstHour();
        while (player.Journal.Now < LateGame) player.PlayNextVisit();

        var folder = Path.Combine(player.DataFolder, "Data", "Save");
        var core = File.ReadAllBytes(Path.Combine(folder, "Core"));
        var time = ((CorePersistenceV17Model)SaveFileStore.saveLoadMethod.Load(typeof(object), new MemoryStream(core))!).time;
        var digests = (SaveDigest.PathOf(Path.Combine(folder, "Core")), SaveDigest.PathOf(Path.Combine(folder, "Core_old")));
        return new(core, File.ReadAllBytes(Path.Combine(folder, "Core_old")), File.ReadAllBytes(digests.Item1), File.ReadAllBytes(digests.Item2),
            File.ReadAllText(Path.Combine(player.DataFolder, "device-id")), time);
    }

    private static List<Outcome> LoadEveryFlip(Files files, bool withDigest)
    {
        // Restoring a file flushes it to the disk; in a folder in memory that costs nothing.
        var memory = Directory.CreateDirectory(Path.Combine(Directory.Exists("/dev/shm") ? "/dev/shm" : Path.GetTempPath(), $"vorlans-flips-{Guid.NewGuid():N}")).FullName;
        try
        {
            return LoadEveryFlip(files, withDigest, memory);
        }
        finally
        {
            Directory.Delete(memory, recursive: true);
        }
    }

    private static List<Outcome> LoadEveryFlip(Files files, bool withDigest, string dataFolder)
    {
        using var box = new Sandbox(settings => settings with { DataFolder = dataFolder });
        File.WriteAllText(Path.Combine(dataFolder, "device-id"), files.DeviceId);
        var saves = box.AddManagers();
        TimeManager.Instance.SetTime(files.Time + 60);
        var folder = Directory.CreateDirectory(Path.Combine(dataFolder, "Data", "Save")).FullName;
        var (core, old) = (Path.Combine(folder, "Core"), Path.Combine(folder, "Core_old"));

        // Each flip clears the file set aside for the one before, so the damaged file is always set aside as the first.
        var backup = Persistence.Files.Backups.PathOf(core, 1);

        PutBack(core, old, files.Core, files, withDigest);
        var reference = saves.Load() && saves.Restored is null ? Flat(Held()) : null;
        var outcomes = new List<Outcome> { new(-1, reference is null ? Kind.Dialog : Kind.Unflipped, []) };
        if (reference is null) return outcomes;

        for (var bit = 0; bit < files.Core.Length * 8; bit++)
        {
            var flipped = files.Core.ToArray();
            flipped[bit / 8] ^= (byte)(1 << (bit % 8));
            PutBack(core, old, flipped, files, withDigest);
            File.Delete(backup);

            var isLoaded = saves.Load();
            box.Step();
            var outcome = Judge(bit, isLoaded, saves.Restored is not null, flipped);
            outcomes.Add(outcome.Kind == Kind.FellBack ? outcome with { Details = [.. box.Logged.Select(Cause).OfType<string>()] } : outcome);
            box.Logged.Clear();
            if (bit % 10_000 == 9_999) Console.WriteLine($"  {bit + 1:N0} flips loaded by {DateTime.Now:HH:mm:ss}");
        }
        return outcomes;

        Outcome Judge(int bit, bool isLoaded, bool fellBack, byte[] flipped)
        {
            var isOldKept = File.ReadAllBytes(old).AsSpan().SequenceEqual(files.Old);
            var isCoreRight = File.ReadAllBytes(core).AsSpan().SequenceEqual(fellBack ? files.Old : flipped);
            var isBackupRight = !fellBack || File.ReadAllBytes(backup).AsSpan().SequenceEqual(flipped);
            if (!isOldKept || !isCoreRight || !isBackupRight) return new(bit, Kind.LostFile, []);
            if (!isLoaded) return new(bit, Kind.Dialog, []);
            if (fellBack) return new(bit, Kind.FellBack, []);

            var held = Held();
            if (SaveCheck.FindFault(held) is not null) return new(bit, Kind.OutOfRange, []);
            var changed = Flat(held).Where(pair => reference.GetValueOrDefault(pair.Key) != pair.Value)
                .Select(pair => System.Text.RegularExpressions.Regex.Replace(pair.Key, @"\[\d+\]", "[]")).Distinct().ToList();
            return new(bit, changed.Count == 0 ? Kind.LoadedUnchanged : Kind.LoadedChanged, changed);
        }
    }

    /// <summary>The two files as the game left them, or as a game before digests would have, with the last one flipped.</summary>
    private static void PutBack(string core, string old, byte[] last, Files files, bool withDigest)
    {
        File.WriteAllBytes(core, last);
        File.WriteAllBytes(old, files.Old);
        foreach (var (file, digest) in new[] { (core, files.CoreDigest), (old, files.OldDigest) })
        {
            if (withDigest) File.WriteAllBytes(SaveDigest.PathOf(file), digest);
            else File.Delete(SaveDigest.PathOf(file));
        }
    }

    /// <summary>What the state managers hold after the load: what the next save would write.</summary>
    private static CorePersistenceV17Model Held() =>
        PersistenceManager.OnSaveCore(SaveLoadManager.Time, UserIdUtils.EncryptedDeviceId, null, false);

    /// <summary>
    /// Why the load turned to the save before: the file differed from its digest, did not decrypt, did not read, or held a
    /// value out of range.
    /// </summary>
    private static string? Cause(string line)
    {
        var found = System.Text.RegularExpressions.Regex.Match(line, @"Core is (.+)\. Core_old is loaded instead\.");
        if (!found.Success) return null;
        var fault = found.Groups[1].Value;
        return fault.EndsWith(" out of range", StringComparison.Ordinal) ? fault
            : fault is "unreadable" or "empty" or "unlike its digest" ? fault : "does not read";
    }

    private static SortedDictionary<string, string?> Flat(CorePersistenceV17Model save) => FilledSave.Flatten(save);

    /// <summary>Starts the whole game on the flipped save and plays a minute. False when an exception escaped.</summary>
    private static bool PlaysForAMinute(Files files, int bit, bool withDigest)
    {
        var flipped = files.Core.ToArray();
        flipped[bit / 8] ^= (byte)(1 << (bit % 8));
        using var server = new TestServer(start: DateTimeOffset.FromUnixTimeSeconds(files.Time + 60));
        using var game = GameDriver.Launch(Saves.None, server: server, frameRate: 15);
        try
        {
            var folder = Directory.CreateDirectory(Path.Combine(game.DataFolder, "Data", "Save")).FullName;
            PutBack(Path.Combine(folder, "Core"), Path.Combine(folder, "Core_old"), flipped, files, withDigest);
            File.WriteAllText(Path.Combine(game.DataFolder, "device-id"), files.DeviceId);

            // The server here is new, so it tells the player that it has made the record of this save anew.
            game.StepUntil(() => game.IsVisible("ProfileMadeAnewDialog"));
            game.Press("ProfileMadeAnewDialog/startup.playOn");
            game.WaitForMainScene();
            game.StepSeconds(60);
            game.Restart();
            game.StepSeconds(5);
            return true;
        }
        catch (Exception error)
        {
            game.ExpectsExceptions = true;
            Console.WriteLine($"  bit {bit}: {error.Message.Split('\n')[0]}");
            return false;
        }
    }
}
