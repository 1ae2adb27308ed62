using Events;
using Managers;
using Managers.Persistence;
using Models.Persistence.Core;
using Network;
using Network.Responses;
using Persistence.Files;
using Platform;
using Testing;
using UI;

namespace Tests.State;

/// <summary>
/// Every step of every path that writes a save file, stopped there as a kill would stop it: the folder as it is at that
/// moment is loaded by a fresh game, which finds the last save or the one under way, with no notice of damage, no dialog and
/// no sound file set aside. A path that repairs a damaged or missing file may leave the notice of that until the repair is done;
/// a chosen new game may bring back the dialog that offered it until the new game is in place.
/// </summary>
/// <remarks>Gold tells the saves apart: 1000 in a new game, 1111 in the last save and 2222 in the one under way.</remarks>
public sealed class CrashPointTests : IDisposable
{
    private const int Last = 1111;
    private const int UnderWay = 2222;
    private const int NewGame = 1000;

    private readonly TestServer _server = new(start: DateTimeOffset.FromUnixTimeSeconds(SandboxSaves.Now));
    private readonly Sandbox _box;
    private readonly List<byte[]> _damaged = [];
    private string? _userId;

    public CrashPointTests()
    {
        _box = new Sandbox(shipped => shipped with { BackendUrl = _server.Url });
        _box.Connect();
        Saves.Load();
    }

    /// <summary>Each path, each step of it, and the file that the step changed ("U" stands for the user id).</summary>
    public static TheoryData<string, int, string> Steps => Table(
        ("the first save of a new game", ["Core.digest.tmp", "Core.digest", "Core.tmp", "Core", "saved-games.tmp", "saved-games"]),
        ("the first Core_old", ["Core_old.digest.tmp", "Core_old.digest", "Core_old.tmp", "Core_old", .. SaveOf("Core")]),
        ("a save in play", [.. SaveOf("Core_old"), .. SaveOf("Core")]),
        ("the cloud copy in the local file's place", ["Core_U_cloud.tmp", "Core_U_cloud", .. SaveOf("Core_U")]),
        ("the guest's files moved to an account", [
            .. SaveOf("Core_old"), .. SaveOf("Core"), .. SaveOf("Core_U"), "saved-games.tmp", "saved-games",
            .. SaveOf("Core_U_old"), .. SaveOf("Core_U"), "saved-games.tmp", "saved-games",
            "Core.digest", "Core", "Core_old.digest", "Core_old"]),
        ("the repair of a damaged Core", ["Core_backup_1.tmp", "Core_backup_1", .. SaveOf("Core")]),
        ("the repair of a missing Core", SaveOf("Core")),
        ("the rewrite of a damaged Misc", ["Misc_backup_1.tmp", "Misc_backup_1", .. SaveOf("Misc")]),
        ("the repair of a damaged Misc from the one before", ["Misc_backup_1.tmp", "Misc_backup_1", .. SaveOf("Misc")]),
        ("a new game chosen on purpose", ChosenNewGame),
        ("a new game chosen, with the device identifier lost", ChosenNewGame));

    private static readonly string[] ChosenNewGame =
    [
        "Core_old_backup_1.tmp", "Core_old_backup_1", "Core_old.digest", "Core_old", "Core_backup_1.tmp", "Core_backup_1", .. SaveOf("Core"),
    ];

    private static SaveLoadManager Saves => SaveLoadManager.Instance;

    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    public void Dispose()
    {
        SaveWriter.StepTaken = null;
        _box.Dispose();
        _server.Dispose();
    }

    [Theory]
    [MemberData(nameof(Steps))]
    public void AKillAtAnyStepLeavesTheLastSaveOrTheOneUnderWay(string path, int step, string changed)
    {
        var (prepare, write) = Paths(path);
        prepare();

        var taken = new List<string>();
        var folder = Directory.CreateTempSubdirectory("vorlans-crash-").FullName;
        SaveWriter.StepTaken = file =>
        {
            taken.Add(Named(file));
            if (taken.Count == step) CopyFolder(_box.DataFolder, folder);
        };
        write();
        SaveWriter.Finish();
        SaveWriter.StepTaken = null;
        Assert.Equal(changed, taken[step - 1]);
        Assert.Equal(Steps.Count(row => (string)row[0] == path), taken.Count);

        var outcome = RestartAndLoad(() =>
        {
            foreach (var entry in Directory.GetFileSystemEntries(_box.DataFolder).Where(entry => Path.GetFileName(entry) != "logs"))
            {
                if (Directory.Exists(entry)) Directory.Delete(entry, recursive: true);
                else File.Delete(entry);
            }
            CopyFolder(folder, _box.DataFolder);
        });
        Directory.Delete(folder, recursive: true);

        if (outcome == PersistenceEventType.LoadFailed)
        {
            // Until the new game is in place, the save that the player gave up on stands, and so does the dialog's offer: never
            // a save that the next start, with a device identifier made anew, takes for another device's.
            Assert.StartsWith("a new game chosen", path, StringComparison.Ordinal);
            Assert.Equal(LoadProblem.Damaged(isGuest: true), Saves.Problem);
            return;
        }
        Assert.Equal(PersistenceEventType.LoadSuccess, outcome);
        Assert.Contains((int)Inventory.Gold, path switch
        {
            "the first save of a new game" => [NewGame, UnderWay],
            "a new game chosen on purpose" or "a new game chosen, with the device identifier lost" => [NewGame],
            "the repair of a damaged Core" => [Last],
            "the repair of a missing Core" => [Last],
            "the rewrite of a damaged Misc" or "the repair of a damaged Misc from the one before" => [UnderWay],
            _ => new[] { Last, UnderWay },
        });
        if (Saves.Restored is { } notice)
        {
            Assert.Contains((path, notice.cause), new[]
            {
                ("the repair of a damaged Core", SaveLoadManager.RestoredSave.Cause.Damaged),
                ("the repair of a missing Core", SaveLoadManager.RestoredSave.Cause.Missing),
            });
        }

        // What was set aside is what the path damaged, and nothing else.
        var setAside = Directory.GetFiles(_box.SavePath()).Where(file => file.Contains("_backup", StringComparison.Ordinal));
        Assert.All(setAside, file => Assert.Contains(File.ReadAllBytes(file), _damaged));
    }

    private (Action Prepare, Action Write) Paths(string path) => path switch
    {
        "the first save of a new game" => (() => { }, () => SaveWithGold(UnderWay)),
        "the first Core_old" => (() =>
        {
            SaveWithGold(Last);
            RestartAndLoad();
        }, () => SaveWithGold(UnderWay)),
        "a save in play" => (() =>
        {
            SaveWithGold(Last - 1);
            SaveWithGold(Last);
        }, () => SaveWithGold(UnderWay)),
        "the cloud copy in the local file's place" => (() =>
        {
            SignIn();
            Inventory.AddGold(Last - Inventory.Gold);
            SignUp(cloudCopy: Record(UnderWay, SandboxSaves.Now + 3600));
        }, () => RestartAndLoad()),
        "the guest's files moved to an account" => (() =>
        {
            SaveWithGold(Last);
            SignIn();
            Inventory.AddGold(UnderWay - Inventory.Gold);
        }, () => SignUp()),
        "the repair of a damaged Core" => (() =>
        {
            SaveWithGold(Last);
            SaveWithGold(UnderWay);
            Damage("Core");
        }, () => RestartAndLoad()),
        "the repair of a missing Core" => (() =>
        {
            SaveWithGold(Last);
            SaveWithGold(UnderWay);
            File.Delete(SaveDigest.PathOf(_box.SavePath("Core")));
            File.Delete(_box.SavePath("Core"));
        }, () => RestartAndLoad()),
        "the rewrite of a damaged Misc" or "the repair of a damaged Misc from the one before" => (() =>
        {
            SaveWithGold(UnderWay);
            Saves.SaveAll();
            Saves.FinishWrites();
            Saves.SaveAll();
            Saves.FinishWrites();
            Damage("Misc");
            if (path.StartsWith("the rewrite", StringComparison.Ordinal)) Damage("Misc_old");
        }, () => RestartAndLoad()),
        _ => (() =>
        {
            SaveWithGold(Last);
            SaveWithGold(UnderWay);
            Damage("Core");
            Damage("Core_old");
            if (path.EndsWith("lost", StringComparison.Ordinal)) File.Delete(Path.Combine(_box.DataFolder, "device-id"));
            Assert.Equal(PersistenceEventType.LoadFailed, RestartAndLoad());
        }, () =>
        {
            // As on the dialog, whose key loads again at once.
            SaveLoadManager.ChooseNewGame();
            Assert.Equal(PersistenceEventType.LoadSuccess, Load());
        }
        ),
    };

    private static TheoryData<string, int, string> Table(params (string Path, string[] Steps)[] paths)
    {
        var rows = new TheoryData<string, int, string>();
        foreach (var (path, steps) in paths)
        {
            for (var step = 0; step < steps.Length; step++) rows.Add(path, step + 1, steps[step]);
        }
        return rows;
    }

    /// <summary>The steps of one file's save: its digest, then the file, each written aside and renamed into place.</summary>
    private static string[] SaveOf(string name) => [$"{name}.digest.tmp", $"{name}.digest", $"{name}.tmp", name];

    private static void SaveWithGold(int gold)
    {
        Inventory.AddGold(gold - Inventory.Gold);
        Saves.SaveCore();
        Saves.FinishWrites();
    }

    /// <summary>Flips a bit of the file's last block, which the cipher does not notice but its digest does.</summary>
    private void Damage(string name)
    {
        var file = _box.SavePath(name);
        var bytes = File.ReadAllBytes(file);
        bytes[^3] ^= 0x10;
        File.WriteAllBytes(file, bytes);
        _damaged.Add(bytes);
    }

    private string Named(string file) =>
        (_userId is null ? Path.GetFileName(file) : Path.GetFileName(file).Replace(_userId, "U", StringComparison.Ordinal));

    private static void CopyFolder(string from, string to)
    {
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(from, file);
            if (relative.StartsWith("logs", StringComparison.Ordinal)) continue;
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(to, relative))!);
            File.Copy(file, Path.Combine(to, relative), overwrite: true);
        }
    }

    private void SignIn()
    {
        UserInfoManager.Instance.isSigningUp = true;
        LocalSignInProvider.Prompt = (_, _, submit, _) => submit("player", "password");
        AuthManager.Instance.SignInWithGoogle(id => _userId = id, () => Assert.Fail("The sign-in failed."));
        _box.StepUntil(() => _userId is not null);
    }

    private void SignUp(byte[]? cloudCopy = null)
    {
        Saves.LinkAccount(_userId!);
        var data = cloudCopy ?? Saves.GetCoreData(_userId);
        var answer = _box.Ask<PostAccountSignUpResponse>((ok, error) => RequestManager.PostAccountSignUp("player", data, ok, error));
        Assert.True(Saves.MigrateSave(answer.id));
        Saves.FinishWrites();
    }

    private byte[] Record(int gold, long time)
    {
        var file = new MemoryStream();
        var save = new CorePersistenceV17Model(time, null) { inventory = new(new BigInteger(gold).ToByteArray(), []), userId = _userId };
        SaveFileStore.saveLoadMethod.Save(save, file);
        return file.ToArray();
    }


    /// <summary>Starts again on the folder as it is: the save on quitting is a path of its own.</summary>
    private PersistenceEventType RestartAndLoad(Action? changeFiles = null)
    {
        Saves.ignoreQuitSave = true;
        _box.Relaunch();
        changeFiles?.Invoke();
        _box.Connect();
        return Load();
    }

    private PersistenceEventType Load()
    {
        var events = new EventProbe<PersistenceEvent>();
        Saves.Load();
        _box.StepUntil(() => events.Heard.Count > 0);
        return events.Heard.Single().eventType;
    }

}
