/*
 * Runs the managers against a sandboxed save folder to pin down which saves load, which are
 * refused and left untouched, and when the game writes. A test takes managers that have not loaded
 * yet from AddManagers, or a loaded game from LoadGame, then acts and looks at the files, the log
 * or the events heard. The managers are reached through static instances, so a test ends one run
 * with Relaunch and loads again before it checks what survived. Saving is only possible after a
 * successful load.
 */
using Enums;
using Events;
using Exceptions;
using Managers;
using Managers.Persistence;
using Models.Persistence.Core;
using Models.Persistence.Misc;
using Persistence.Files;
using Testing;
using Tools;
using UI;

namespace Tests.State;

public sealed class SaveLoadTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no test sees the folder of
    /// another.
    /// </summary>
    private readonly Sandbox _box = new();

    /// <summary>
    /// Looked up on each use, so that a test does not hold on to the manager of a run that Relaunch
    /// has ended.
    /// </summary>
    private static InventoryPersistenceManager Inventory => InventoryPersistenceManager.Instance;

    public void Dispose() => _box.Dispose();

    [Fact]
    public void EveryValuePassesThroughTheManagersUnchanged()
    {
        var save = FilledSave.LateGame();

        _box.LoadGame(save).SaveCore();

        // Saving stamps the current time and this device and clears the user, so these three are
        // the only values expected to differ from the input.
        var expected = save with { time = SandboxSaves.Now, deviceId = UserIdUtils.EncryptedDeviceId, userId = null };
        Assert.Equal(FilledSave.Flatten(expected), FilledSave.Flatten(_box.ReadSave()));
    }

    [Fact]
    public void ASecondNewGameInheritsNothingFromTheFirst()
    {
        // Without this, ending the first run would leave a save, and the second game would load it
        // instead of starting anew.
        _box.LoadGame().ignoreQuitSave = true;
        // If a new game's starting arrays were shared between runs, these nines would turn up in
        // the sums below.
        StatisticsPersistenceManager.Instance.buyCount[0] = 9;
        UpgradePersistenceManager.Instance.OnSave().vorlanUpgrade[0] = 9;
        _box.Relaunch();
        Assert.False(Directory.Exists(_box.SavePath()));

        _box.LoadGame().SaveAll();

        var save = _box.ReadSave();
        // The bytes are stored lowest first: 0x03E8 is 1000, the gold of a new game.
        Assert.Equal([0xE8, 0x03], save.inventory.gold);
        Assert.Equal((0, 0), (save.statistics.buyCount.Sum(), save.upgrade.vorlanUpgrade.Sum()));
        Assert.Equal([1, .. new int[19]], save.statistics.stageUpgradeCount);
        Assert.Equal(("stage1", "floor1-1"), (save.stage.stageItems.Single().stageId, save.mine.floors.Single().floorId));
        Assert.Equal(SandboxSaves.Now, save.stage.lastGoldenGoblinTime);
        Assert.True(File.Exists(_box.SavePath("Misc")));
    }

    /// <summary>
    /// The bar separates alternative log texts, of which one is enough. A null leaves the log
    /// unchecked.
    /// </summary>
    [Theory]
    // A wrong key passes the padding check about once in 250 tries, and then the record fails to read instead.
    [InlineData("another key", "Encryption key error|Load Failed. ")]
    [InlineData("another device", "Guest save file is invalid. other - ")]
    [InlineData("an account", "Guest save file is invalid. ")]
    [InlineData("an unknown tutorial", "Load Failed. ")]
    [InlineData("a misc record", null)]
    public void AnUnusableSaveFailsTheLoadAndIsNeverReplaced(string fault, string? error)
    {
        var saves = _box.AddManagers();
        var good = new CorePersistenceV17Model(SandboxSaves.Now, UserIdUtils.EncryptedDeviceId);
        // Only the first fault changes the encryption; the others are well encrypted records with
        // unacceptable content.
        var method = fault == "another key"
            ? new BinaryEncryptedSaveFileMethod("other", "saltsalt00")
            : SaveFileStore.saveLoadMethod;
        var file = new MemoryStream();
        method.Save(fault switch
        {
            "another device" => good with { deviceId = "other" },
            "an account" => good with { userId = "someone" },
            "an unknown tutorial" => good with { tutorial = new(["3"], "") },
            "a misc record" => new MiscPersistenceV1Model(),
            _ => good,
        }, file);
        SaveFileStore.SetData(file.ToArray(), "Core");
        var events = new EventProbe<PersistenceEvent>();

        Assert.False(saves.Load());
        // Pausing and ending the run both make a loaded game save. After a failed load neither may
        // write, or the player's file would be lost, and the single event below shows that neither
        // did.
        App.SetPaused(true);
        _box.Relaunch();

        Assert.Equal([new PersistenceEvent(PersistenceEventType.LoadFailed, false)], events.Heard);
        if (error is not null) Assert.Contains(_box.Logged, line => error.Split('|').Any(line.Contains));
        Assert.Equal(file.ToArray(), SaveFileStore.GetData("Core"));
    }

    /// <summary>
    /// A save without a digest beside it, as from before digests were kept, loads unless a value lies where no play and no
    /// clock can put it. A game left open counts kills into its quest until the quest is claimed, and a clock set forward
    /// and back leaves times ahead of it. With its digest, a save that the game wrote is never held to its values.
    /// </summary>
    [Theory]
    [InlineData(nameof(DailyQuestType.Kill), 20_000_000, 0, false, true)]
    [InlineData(nameof(DailyQuestType.Kill), int.MaxValue, 0, false, true)]
    [InlineData(nameof(DailyQuestType.VorlanMerge), 20_000_000, 0, false, false)]
    [InlineData(nameof(DailyQuestType.VorlanMerge), 20_000_000, 0, true, true)]
    [InlineData(nameof(DailyQuestType.Kill), -1, 0, false, false)]
    [InlineData(nameof(DailyQuestType.Kill), 0, 8, false, true)]
    [InlineData(nameof(DailyQuestType.Kill), 0, -8, false, true)]
    [InlineData(nameof(DailyQuestType.Kill), 0, 40 * 365, false, true)]
    public void ASaveLoadsUnlessNoPlayAndNoClockCouldHaveMadeIt(string quest, int value, int daysAhead, bool withDigest, bool loads)
    {
        var saves = _box.AddManagers();
        // The offset is in seconds, so 8 days ahead adds 691200. The same time goes into the save,
        // the quest, the dungeon and the mine.
        var time = SandboxSaves.Now + daysAhead * 86400L;
        var save = new CorePersistenceV17Model(time, UserIdUtils.EncryptedDeviceId);
        save = save with
        {
            achievement = save.achievement with { dailyQuest = new(quest, value, 0, 1, time, false) },
            dungeon = save.dungeon with { lastTime = time },
            mine = save.mine with { lastTime = time },
        };
        // Save leaves a digest beside the file while SetData writes the bare bytes. That alone
        // decides the two rows with 20,000,000 merges: refused without a digest, loaded with one.
        if (withDigest) SaveFileStore.Save(save, "Core");
        else SaveFileStore.SetData(SaveFileStore.Encrypt(save), "Core");

        Assert.Equal(loads, saves.Load());
    }

    [Fact]
    public void AKillQuestStopsCountingAtTheLargestCountItCanHold()
    {
        _box.LoadGame();
        var achievements = AchievementPersistenceManager.Instance;
        // The first kill reaches int.MaxValue. A second plain addition would wrap to a negative
        // count, which a load without a digest refuses.
        achievements.dailyQuestData = new() { dailyQuestType = DailyQuestType.Kill, value = int.MaxValue - 1, maxVorlanLevel = 1, time = SandboxSaves.Now };

        achievements.AddDailyQuestValue(DailyQuestType.Kill, 1);
        achievements.AddDailyQuestValue(DailyQuestType.Kill, 1);

        Assert.Equal(int.MaxValue, achievements.dailyQuestData.value);
    }

    [Fact]
    public void ADamagedMiscFileGivesWayToTheOneBeforeItOnlyWhenTheGameLoads()
    {
        var saves = _box.AddManagers();
        SaveFileStore.Save(new MiscPersistenceV1Model(), "Misc_old");
        // Three bytes cannot be an AES-CBC stream, whose length is a multiple of 16, so both files
        // are surely unreadable.
        SaveFileStore.SetData([1, 2, 3], "Misc");
        SaveFileStore.SetData([4, 5, 6], "Core");

        // The broken core save fails the whole load, and the misc file must not have been set
        // aside by then.
        Assert.False(saves.Load());
        Assert.False(File.Exists(_box.SavePath("Misc_backup_1")));

        // With no core save a new game starts, so the load succeeds and the misc file is dealt
        // with: the damaged bytes go to a backup and the older copy takes their place.
        SaveFileStore.DeleteSave("Core");
        Assert.True(saves.Load());
        Assert.Equal([1, 2, 3], SaveFileStore.GetData("Misc_backup_1"));
        Assert.Equal(SaveFileStore.GetData("Misc_old"), SaveFileStore.GetData("Misc"));
        // Restored stays null, as only the misc file was replaced.
        Assert.Null(saves.Restored);
    }

    [Fact]
    public void NothingIsSavedBeforeTheLoad()
    {
        // AddManagers creates the managers without loading, so there is no state yet to save and
        // no time to give.
        var saves = _box.AddManagers();

        Assert.Throws<PersistenceSaveException>(() => saves.SaveCore());
        Assert.Throws<PersistenceSaveException>(saves.SaveMisc);
        Assert.Throws<ValidityException>(() => SaveLoadManager.Time);
    }

    [Fact]
    public void TheGameSavesEveryTenSecondsAndLocallyOnLeaving()
    {
        var saves = _box.LoadGame();
        var events = new EventProbe<PersistenceEvent>();
        saves.StartAutomaticSave();
        // Starting twice must not run two timers, which would double the events counted below.
        saves.StartAutomaticSave();

        _box.StepSeconds(9.9);
        Assert.Empty(events.Heard);
        // This brings the total to 20.5 seconds, so saves fall at 10 and 20. They are the two
        // false values; pausing and ending the run give the two true ones.
        _box.StepSeconds(10.6);
        App.SetPaused(true);
        Inventory.AddGold(5);
        _box.Relaunch();

        Assert.Equal([false, false, true, true], events.Heard.Select(heard => heard.value));
        _box.LoadGame();
        // The 5 gold came after the pause, so only the save on ending the run can hold it: 1000 +
        // 5.
        Assert.Equal((1005, SandboxSaves.Now + 20), (Inventory.Gold, SaveLoadManager.Time));
    }

    [Fact]
    public void NothingIsSavedWhileTheClockIsInDoubt()
    {
        var saves = _box.LoadGame();

        TimeManager.Instance.FetchTime();
        // The answer to an earlier upload may come in while the fetch runs.
        TimeManager.Instance.SetTime(SandboxSaves.Now + 3600);
        // The time set during the fetch is not taken over, and this save is ignored; so is the one
        // after the fetch has failed, which makes two log lines.
        saves.SaveCore();
        Assert.Equal(SandboxSaves.Now, TimeManager.Time);
        _box.StepUntil(() => TimeManager.Instance.IsFailed);
        saves.SaveCore();

        Assert.False(File.Exists(_box.SavePath("Core")));
        Assert.Equal(2, _box.Logged.Count(line => line.EndsWith("Save core ignored.")));
    }

    [Fact]
    public void AFailedTransactionNeverReachesTheFileAndEndsAllSaving()
    {
        _box.ExpectsExceptions = true;
        var saves = _box.LoadGame();
        var transactions = TransactionManager.Instance;
        var dialogs = new EventProbe<DialogEvent>();
        // Even a transaction that returns false leaves a core file, which loading a new game alone
        // does not.
        Assert.False(transactions.Transaction(_ => false));
        saves.FinishWrites();
        Assert.True(File.Exists(_box.SavePath("Core")));
        Assert.True(transactions.Transaction(_ => Inventory.RemoveGold(100)));

        // Gold goes from 900 to 700 in memory, then the negated result makes the safe step fail.
        // The file still holds the 900 of the last good transaction.
        Assert.Throws<TransactionException>(() => transactions.Transaction(safeStep =>
        {
            safeStep(() => !Inventory.RemoveGold(200));
            return true;
        }));

        // The body is not run any more, or gold would drop to 400.
        Assert.False(transactions.Transaction(_ => Inventory.RemoveGold(300)));
        Assert.Equal(700, Inventory.Gold);
        Assert.Throws<PersistenceSaveException>(() => saves.SaveCore());
        Assert.Equal(2, dialogs.Heard.Count(dialog => dialog.value is MessagePanel.MessageType.SaveFailure));
        _box.Relaunch();
        _box.LoadGame();
        Assert.Equal(900, Inventory.Gold);
    }
}
