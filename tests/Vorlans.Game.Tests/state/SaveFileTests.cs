using System.Diagnostics;
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using System.Text;
using Events;
using Managers;
using Managers.Persistence;
using Microsoft.Win32.SafeHandles;
using Models.Persistence.Core;
using Persistence.Files;
using Testing;
using Tools;
using UI;

namespace Tests.State;

/// <summary>The files on disk, and what is left of them when things go wrong.</summary>
public sealed class SaveFileTests : IDisposable
{
    private readonly Sandbox _box = new();
    private byte[]? _keyAndIv;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void AFileIsTheStreamUnderAesAndTheOneBeforeItIsKept()
    {
        var first = new CorePersistenceV17Model(1, "device");
        SaveFileStore.Save(first, "Core");
        Assert.Equal(["Core", "Core.digest"], Directory.GetFiles(_box.SavePath()).Select(Path.GetFileName).Order());

        SaveFileStore.Save(first with { time = 2 }, "Core");

        Assert.Equal(Encrypt(SaveFormatTests.Write(first)), File.ReadAllBytes(_box.SavePath("Core_old")));
        Assert.Equal(2, _box.ReadSave().time);
    }

    /// <summary>Copies set aside keep names of their own, the newest few of them, and the same copy is not kept twice.</summary>
    [Fact]
    public void CopiesSetAsideKeepNamesOfTheirOwnAndOnlyTheNewestFew()
    {
        var path = _box.SavePath("Core");
        for (byte copy = 1; copy <= SaveWriter.KeptBackups + 2; copy++)
        {
            SaveFileStore.SetData([copy], "Core");
            SaveWriter.SetAside(path);
            SaveWriter.SetAside(path);
        }

        var kept = Directory.GetFiles(_box.SavePath(), "Core_backup*").Select(Path.GetFileName).Order();
        Assert.Equal(Enumerable.Range(3, SaveWriter.KeptBackups).Select(number => $"Core_backup_{number}"), kept);
        Assert.Equal([SaveWriter.KeptBackups + 2], File.ReadAllBytes(_box.SavePath($"Core_backup_{SaveWriter.KeptBackups + 2}")));
    }

    [Theory]
    [InlineData("/../../../elsewhere")]
    [InlineData(@"\..\..\elsewhere")]
    [InlineData("a\0b")]
    public void AUserIdThatCouldLeaveTheFolderIsRefused(string userId) =>
        Assert.Throws<ArgumentException>(() => SaveFileStore.DetermineUserSaveFileName("Core", userId));

    [Theory]
    [InlineData("Core_old.tmp", Obstacle.Folder, "notAFile")]
    [InlineData("Core_old.tmp", Obstacle.FullDisk, "noSpace")]
    [InlineData("Core_old", Obstacle.Folder, "notAFile")]
    [InlineData("Core.digest.tmp", Obstacle.NoPermission, "noPermission")]
    [InlineData("Core.tmp", Obstacle.HalfWrittenFile, null)]
    [InlineData("Core.tmp", Obstacle.FullDisk, "noSpace")]
    [InlineData("Core.tmp", Obstacle.NoPermission, "noPermission")]
    [InlineData("Core.tmp", Obstacle.Folder, "notAFile")]
    [InlineData("Core", Obstacle.Folder, "notAFile")]
    [InlineData("", Obstacle.File, "notAFolder")]
    public void AWriteThatFailsAtAnyStepLeavesAGoodSaveAndTellsWhy(string fileName, Obstacle obstacle, string? cause)
    {
        var saves = _box.LoadGame();
        saves.SaveCore();
        saves.FinishWrites();
        var path = _box.SavePath(fileName).TrimEnd('/');
        PutInTheWay(path, obstacle);
        var events = new EventProbe<PersistenceEvent>();
        var dialogs = new EventProbe<DialogEvent>();

        InventoryPersistenceManager.Instance.AddGold(1);
        saves.SaveCore();
        _box.StepUntil(() => !SaveWriter.IsWriting);
        _box.Step(2);

        var shown = dialogs.Heard.Select(dialog => dialog.value).OfType<MessagePanel.Final>().Select(final => final.text);
        var folder = _box.SavePath().TrimEnd('/');
        var place = cause is "notAFile" or "notAFolder" ? path : folder;
        Assert.Equal(cause is null ? [] : [Utils.SetText(Texts.Get("message.saveFailure." + cause), place)], shown);
        Assert.Single(events.Heard);
        Assert.False(_box.Host.IsQuitRequested);

        // The log names the file whole, as only a user id in it is shortened.
        if (cause is not null && fileName != "") Assert.Contains(_box.Logged, line => line.Contains("Error occured") && line.Contains(fileName));
        if (Directory.Exists(folder)) Assert.DoesNotContain(Directory.GetFiles(folder), file => file.EndsWith(".tmp"));

        // After a failed write not even the save on quitting is tried, nor a write at once.
        saves.SaveCore();
        SaveFileStore.Save(new Models.Persistence.Misc.MiscPersistenceV1Model(), "Misc");
        Assert.Equal(cause is null, File.Exists(_box.SavePath("Misc")));
        TakeAway(path);
        _box.Relaunch();
        _box.LoadGame();
        Assert.Equal(cause is null ? 1001 : 1000, InventoryPersistenceManager.Instance.Gold);
    }

    /// <summary>
    /// A disk that stalls costs only the saves that nobody would load: once it moves again, the newest save of the file is
    /// written, with the one before the stall as the copy before it, and none of those in between.
    /// </summary>
    [Fact]
    public void AStalledDiskWritesOnlyTheNewestOfTheSavesAskedForMeanwhile()
    {
        var saves = _box.LoadGame();
        saves.SaveCore();
        saves.FinishWrites();

        // The first save of a run reads the file that was loaded. Here that file is a pipe, which stalls it until fed.
        var path = _box.SavePath("Core");
        var loaded = SaveFileStore.GetData("Core");
        SaveFileStore.SetData(loaded, "Core");
        File.Delete(path);
        Process.Start("mkfifo", path).WaitForExit();
        InventoryPersistenceManager.Instance.AddGold(1);
        saves.SaveCore();
        using (var pipe = OpenOnceRead(path))
        {
            for (var save = 0; save < 299; save++)
            {
                InventoryPersistenceManager.Instance.AddGold(1);
                saves.SaveCore();
            }
            Assert.True(SaveWriter.IsWriting);
            pipe.Write(loaded);
        }

        Assert.Equal(1300, new BigInteger(_box.ReadSave().inventory.gold));
        Assert.Equal(1001, new BigInteger(_box.ReadSave("Core_old").inventory.gold));
        Assert.Null(SaveWriter.Failure);
    }

    /// <summary>The system's box may lack the letters of Korean, so there it says it in English too.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void AWriteThatFailsAsTheGameClosesIsToldBeforeTheWindowGoes(string language)
    {
        var saves = _box.LoadGame();
        saves.SaveCore();
        saves.FinishWrites();
        var path = _box.SavePath("Core_old");
        PutInTheWay(path, Obstacle.Folder);
        InventoryPersistenceManager.Instance.AddGold(1);
        Texts.Locale = language;
        var told = Utils.SetText(Texts.Get("message.saveFailure.notAFile"), path);
        var title = Texts.Get("message.saveFailure.title");

        _box.Quit();

        var english = (Texts.Get("message.saveFailure.title"), Utils.SetText(Texts.Get("message.saveFailure.notAFile"), path));
        Assert.Equal(language == "en" ? english : ($"{title} / {english.Item1}", $"{told}\n\n{english.Item2}"), _box.LastWords);
    }

    /// <summary>A disk full under the logs and the saves as the game closes costs the last lines, never the message or the end.</summary>
    [SuperuserFact]
    public void AFullDiskAsTheGameClosesStillTellsOfTheSave()
    {
        using var disk = new FullDisk(_box.DataFolder);
        _box.Relaunch();
        var saves = _box.LoadGame();
        saves.SaveCore();
        saves.FinishWrites();
        disk.Fill();
        // Longer than the room left in the last page of the log, which a short line may still find.
        Log.Info(new string('x', 10_000));
        InventoryPersistenceManager.Instance.AddGold(1);

        _box.Quit();

        Assert.Equal(Utils.SetText(Texts.Get("message.saveFailure.noSpace"), _box.SavePath().TrimEnd('/')), _box.LastWords?.Text);
    }

    /// <summary>The writing end of a pipe, once the writer has come to read it: from then on, it waits for what is written.</summary>
    private static FileStream OpenOnceRead(string pipe)
    {
        const int writeOnly = 1, noWait = 0x800;
        var handle = new SafeFileHandle(-1, ownsHandle: true);
        for (var tries = 0; handle.IsInvalid && tries < 2000; tries++, Thread.Sleep(5))
            handle = new SafeFileHandle(open(pipe, writeOnly | noWait), ownsHandle: true);
        Assert.False(handle.IsInvalid);
        return new FileStream(handle, FileAccess.Write);
    }

    [DllImport("libc", SetLastError = true)]
    private static extern int open(string path, int flags);

    private static void PutInTheWay(string path, Obstacle obstacle)
    {
        if (File.Exists(path)) File.Move(path, path + "-aside");
        else if (Directory.Exists(path)) Directory.Move(path, path + "-aside");

        switch (obstacle)
        {
            case Obstacle.Folder: Directory.CreateDirectory(path); break;
            case Obstacle.File: File.WriteAllBytes(path, []); break;
            // Not even the superuser may make files there.
            case Obstacle.NoPermission: File.CreateSymbolicLink(path, $"/sys/vorlans-{Guid.NewGuid()}"); break;
            case Obstacle.FullDisk: File.CreateSymbolicLink(path, "/dev/full"); break;
            default: File.WriteAllBytes(path, new byte[100_000]); break;
        }
    }

    private static void TakeAway(string path)
    {
        if (Directory.Exists(path)) Directory.Delete(path);
        else File.Delete(path);

        if (File.Exists(path + "-aside")) File.Move(path + "-aside", path);
        else if (Directory.Exists(path + "-aside")) Directory.Move(path + "-aside", path);
    }

    [Fact]
    public void AFileErrorDoesNotLogTheUserId()
    {
        SaveFileStore.SetData([], "Core_abcdefSECRET");

        Assert.False(_box.AddManagers().LoadLocalData("abcdefSECRET"));

        Assert.Contains(_box.Logged, line => line.Contains("Core_abcdef"));
        Assert.DoesNotContain(_box.Logged, line => line.Contains("SECRET"));
    }

    [Fact]
    public void DamagedFilesLoadOrFailCleanlyAndStayAsTheyAre()
    {
        var saves = _box.AddManagers();
        var plain = SaveFormatTests.Write(FilledSave.Small() with { deviceId = UserIdUtils.EncryptedDeviceId, userId = null });
        var events = new EventProbe<PersistenceEvent>();
        var path = Path.Combine(Directory.CreateDirectory(_box.SavePath()).FullName, "Core");
        var random = new Random(5);
        var loaded = 0;

        for (var round = 0; round < 3000; round++)
        {
            var file = round % 5 == 0 ? Damage(Encrypt(plain), random) : Encrypt(Damage(plain, random));
            File.WriteAllBytes(path, file);
            events.Heard.Clear();
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();

            var isLoaded = saves.Load();

            Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocatedBefore, 0, 4_000_000);
            var outcome = isLoaded ? PersistenceEventType.LoadSuccess : PersistenceEventType.LoadFailed;
            Assert.Equal(outcome, Assert.Single(events.Heard).eventType);
            Assert.True(file.AsSpan().SequenceEqual(File.ReadAllBytes(path)));
            if (isLoaded) loaded++;
        }

        Assert.InRange(loaded, 50, 1500);
        Assert.Equal([path], Directory.GetFiles(_box.SavePath()));
    }

    /// <summary>Whatever a flip makes of a save without a digest, it is damage, and the sound copy before it stands in.</summary>
    [Fact]
    public void AFlipInASaveFromBeforeDigestsNeverStopsTheGameWhileTheOneBeforeItIsSound()
    {
        var saves = _box.AddManagers();
        var save = Encrypt(SaveFormatTests.Write(FilledSave.Small() with { deviceId = UserIdUtils.EncryptedDeviceId, userId = null }));
        var random = new Random(3);

        for (var round = 0; round < 300; round++)
        {
            var flipped = save.ToArray();
            flipped[random.Next(flipped.Length)] ^= (byte)(1 << random.Next(8));
            SaveFileStore.SetData(flipped, "Core");
            SaveFileStore.SetData(save, "Core_old");

            Assert.True(saves.Load(), $"round {round}");
        }
    }

    private static byte[] Damage(byte[] intact, Random random)
    {
        var bytes = intact.ToArray();
        var at = random.Next(1, bytes.Length - sizeof(int));
        switch (random.Next(4))
        {
            case 0: return bytes[..at];
            case 1: bytes[at] ^= (byte)(1 << random.Next(8)); break;
            case 2: BitConverter.TryWriteBytes(bytes.AsSpan(at), 0x7F000000 >> random.Next(8)); break;
            default: random.NextBytes(bytes.AsSpan(at, sizeof(int))); break;
        }
        return bytes;
    }

    private byte[] Encrypt(byte[] plain)
    {
        _keyAndIv ??= Rfc2898DeriveBytes.Pbkdf2(
            _box.Settings.SavePassPhrase, Encoding.ASCII.GetBytes(_box.Settings.SaveSalt), 1000, HashAlgorithmName.SHA1, 48);
        using var aes = Aes.Create();
        aes.Key = _keyAndIv[..32];
        return aes.EncryptCbc(plain, _keyAndIv[32..]);
    }

    public enum Obstacle
    {
        Folder,
        File,
        FullDisk,
        NoPermission,
        HalfWrittenFile,
    }
}
