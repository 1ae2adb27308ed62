/*
 * Starts the game on a guest's save folder that has been damaged in a named way, and checks what
 * it loads, what it tells the player and what it leaves on the disk. LaunchDamaged puts a newer
 * save without fighters over a good one with six, then Damage spoils the files before the game
 * reads them. Seated fighters therefore mean that the earlier save was loaded, and none that the
 * last one or a new game was. The tests compare the folder with a snapshot taken after the damage,
 * since a file must be either left alone or kept as a numbered backup.
 */
using Managers;
using Managers.Persistence;
using Models.Persistence.Core;
using Models.Persistence.Misc;
using Persistence.Files;
using Scenes;
using Testing;
using Tools;

namespace Tests.State;

/// <summary>A guest's last save, damaged in each way found, beside the good save before it.</summary>
/// <remarks>
/// Outcomes: "loaded", the last save as it is; "unlike", the last save as it is, with the notice that it is unlike its digest;
/// "damaged" and "missing", the save before with the notice of that cause; or the dialog that stops the start, with the text
/// that tells why after a colon.
/// </remarks>
public sealed class DamagedSaveTests
{
    private const int Fighters = 6;
    /// <summary>
    /// The good save is this much older than the damaged one, and the notice must name the same
    /// span.
    /// </summary>
    private static readonly TimeSpan Age = TimeSpan.FromMinutes(3);

    /// <summary>
    /// Each name has to match a case in Damage letter for letter. Parts of the names also steer the
    /// checks: "Misc" anywhere, and "a damaged" at the start.
    /// </summary>
    public static TheoryData<string, string> Damages => new()
    {
        { "a buy count that play cannot reach", "damaged" },
        { "a golden goblin time before any clock", "damaged" },
        { "a flipped bit in the last block", "damaged" },
        { "the last block cut off", "damaged" },
        { "no bytes", "damaged" },
        { "another device's identifier inside", "damaged" },
        { "a deleted file", "missing" },
        { "a damaged file, and the one before it too", "PersistenceFailure" },
        { "a deleted file, and the one before it damaged", "PersistenceFailure" },
        { "a damaged file, and the one before it another device's", "PersistenceFailure" },
        { "a changed device-id beside them", "ForeignSave" },
        { "a gold amount changed by a tool that knows the key", "damaged" },
        { "a save from before digests, made with the clock 8 days fast", "loaded" },
        { "a save from before digests, made with the clock 8 days slow", "loaded" },
        { "a damaged Misc, and the one before it too", "loaded" },
        { "an empty Misc, and none before it", "loaded" },
        { "both copies deleted", "PersistenceFailure:missing" },
        { "a folder in place of the file", "PersistenceFailure:notAFile" },
        { "both copies put back without their digests, beside those of later saves", "unlike" },
        { "a gold amount changed by a tool that knows the key, and no copy before it", "unlike" },
        { "a digest that is not one", "loaded" },
        { "a digit of the digest changed into another", "loaded" },
        { "both copies deleted with their digests", "PersistenceFailure:missing" },
        { "the save folder deleted", "PersistenceFailure:missing" },
        { "a damaged Misc that cannot be made anew", "PersistenceFailure:unwritable" },
    };

    private static string Folder => SaveFileStore.DetermineSavePath(SaveLoadManager.SaveFolderName);

    [Theory]
    [MemberData(nameof(Damages))]
    public void TheSaveBeforeLoadsWithANoticeOrTheFilesStayAsTheyAre(string damage, string outcome)
    {
        using var game = LaunchDamaged(damage);
        // Taken after the damage and before the start, so it holds the spoilt bytes that the
        // backups are compared with.
        var before = Files();

        if (outcome is "loaded" or "unlike")
        {
            game.WaitForMainScene();
            Assert.Empty(game.SeatedLevels);
            // The notices have values filled in as they open, so the comparison uses a stretch
            // from the start of the text.
            Assert.False(game.Shows(Texts.Get("message.restored.damaged")[..20]));
            Assert.Equal(outcome == "unlike", game.Shows(Texts.Get("message.restored.unlike")[..30]));
            Assert.False(File.Exists(Path.Combine(Folder, "Core_backup_1")));
            if (damage.Contains("Misc", StringComparison.Ordinal))
            {
                // Misc does not stop the start: its spoilt bytes are set aside and a readable
                // record is written in its place.
                Assert.Equal(before["Misc"], File.ReadAllBytes(Path.Combine(Folder, "Misc_backup_1")));
                Assert.IsType<MiscPersistenceV1Model>(StoredFiles.Read("Misc"));
            }
        }
        else if (outcome is "damaged" or "missing")
        {
            game.WaitForMainScene();
            Assert.Equal(Fighters, game.SeatedLevels.Count);
            Assert.True(game.Shows(RestoredNotice(outcome)));
            // A deleted file leaves nothing to set aside, so a backup may exist just where Core
            // was there before the start.
            if (before.TryGetValue("Core", out var damaged)) Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(Folder, "Core_backup_1")));
            else Assert.False(File.Exists(Path.Combine(Folder, "Core_backup_1")));

            // The game saves over the damage, not over the good file, and tells the player only once.
            game.StepSeconds(11);
            game.Restart();
            Assert.Equal(Fighters, game.SeatedLevels.Count);
            Assert.False(game.Shows(Texts.Get($"message.restored.{outcome}")[..20]));
        }
        else
        {
            // "PersistenceFailure:missing" gives the dialog "PersistenceFailure" and the text key
            // ending ".missing". Without a colon the split has one part, the pattern does not
            // match, and the cause stays empty.
            var (dialog, cause) = outcome.Split(':') is [var name, var why] ? (name, "." + why) : (outcome, "");
            game.StepUntil(() => game.IsVisible($"{dialog}Dialog"));
            // Gives the stopped game the same time in which a running one saves over the damage,
            // so a write behind the dialog would show in the comparison below.
            game.StepSeconds(11);
            Assert.NotEqual(MainScene.Name, Scene.Name);
            if (dialog == "PersistenceFailure")
            {
                Assert.True(game.Shows(Texts.Get("startup.persistenceFailure" + cause)[..30]));

                // A new game is offered in the place of a save that is gone or damaged, not of one that cannot be read or put right.
                Assert.Equal(cause is not (".notAFile" or ".unwritable"), game.IsVisible("NewGame"));
            }
            // Pictures are taken for a choice of the rows, named after dialog and cause, so rows
            // that share both write to the same name.
            if (damage.StartsWith("a damaged", StringComparison.Ordinal) || dialog == "ForeignSave" || cause != "")
                PictureInBothLanguages(game, $"startup-{dialog}{cause}");
            // Quitting comes before the comparison because a save on the way out would destroy
            // what the player may still recover.
            game.Quit();
            Assert.Equal(before, Files());
        }
    }

    /// <summary>Only on the player's word, and with what is left of the old save kept aside.</summary>
    [Theory]
    [InlineData("both copies deleted")]
    [InlineData("a damaged file, and the one before it too")]
    [InlineData("a damaged file, and the one before it another device's")]
    public void ANewGameStartsInThePlaceOfALostSaveWhenThePlayerChoosesIt(string damage)
    {
        using var game = LaunchDamaged(damage);
        var before = Files();
        game.StepUntil(() => game.IsVisible("PersistenceFailureDialog"));

        game.Press("startup.newGame");
        game.WaitForMainScene();

        Assert.Empty(game.SeatedLevels);
        Assert.Equal(1000, InventoryPersistenceManager.Instance.Gold);
        // Where both copies were deleted this loop has nothing to check; otherwise each spoilt
        // file must be found, byte for byte, in its own backup.
        foreach (var name in new[] { "Core", "Core_old" }.Where(before.ContainsKey))
            Assert.Equal(before[name], File.ReadAllBytes(Path.Combine(Folder, name + "_backup_1")));
        // The second start proves that the new game was written to the disk and is taken for a
        // good save, with no dialog in its way.
        game.Restart();
        Assert.Equal(1000, InventoryPersistenceManager.Instance.Gold);
    }

    /// <summary>
    /// A guest's game moved to an account at sign-up, after a repair had set a damaged file aside: signed out, or with the
    /// account deleted, the guest starts a new game without a word, since the game left that save on purpose.
    /// </summary>
    [Fact]
    public void AGuestsGameLeftOnPurposeLeavesNoSignOfALostOne()
    {
        using var game = GameDriver.Launch(Saves.WithFighters(3, Fighters));
        var core = Path.Combine(Folder, "Core");
        // Leaves Core_backup_1 behind, as an earlier repair would, so the start below finds a
        // backup with no save beside it.
        SaveWriter.SetAside(core);

        // As the move to an account does.
        SaveWriter.ForgetGame(core);
        // Missing files alone would stop the start, as "both copies deleted" shows; it is the call
        // to ForgetGame that lets the guest begin anew.
        SaveFileStore.DeleteSave("Core", SaveLoadManager.SaveFolderName);
        SaveFileStore.DeleteSave("Core_old", SaveLoadManager.SaveFolderName);
        game.WaitForMainScene();

        Assert.Empty(game.SeatedLevels);
        Assert.Equal(1000, InventoryPersistenceManager.Instance.Gold);
        Assert.True(File.Exists(core + "_backup_1"));
    }

    /// <summary>What the game has set aside stays, whatever is set aside after it.</summary>
    [Fact]
    public void AFileSetAsideIsNeverOverwritten()
    {
        using var game = LaunchDamaged("a damaged file, and the one before it too");
        game.StepUntil(() => game.IsVisible("PersistenceFailureDialog"));
        game.Press("startup.newGame");
        game.WaitForMainScene();
        // Both spoilt files of the old game are in this list, as Core_backup_1 and
        // Core_old_backup_1.
        var oldGame = SetAside();

        // The new game's own save is damaged in its turn, and falls back to the copy before it.
        game.StepSeconds(21);
        // The game has to have saved more than once by now, since the repair below needs a
        // Core_old of the new game to fall back to.
        game.Quit();
        var path = Path.Combine(Folder, "Core");
        var damaged = File.ReadAllBytes(path);
        // Flips one bit in the last 16 bytes, enough to make the file differ from its digest.
        damaged[^3] ^= 0x10;
        File.WriteAllBytes(path, damaged);
        game.Restart();
        game.StepSeconds(11);

        // Number 1 is taken, so the new damage goes to Core_backup_2 and the earlier entries keep
        // their contents. Sorting again puts it between Core_backup_1 and Core_old_backup_1, the
        // order in which SetAside returns them.
        Assert.Equal(oldGame.Append(("Core_backup_2", Convert.ToHexString(damaged))).OrderBy(file => file.Item1, StringComparer.Ordinal), SetAside());
    }

    /// <summary>An older save put back with its own digest loads, and the newer copy before it is kept from the first save.</summary>
    [Fact]
    public void ANewerCopyBeforeTheSaveLoadedIsKeptAside()
    {
        using var game = GameDriver.Start(Saves.WithFighters(3, Fighters));
        var path = Path.Combine(Folder, "Core");
        // The digest is copied with the file: without its own digest the older save would count as
        // changed and not as a sound one put back.
        var (older, olderDigest) = (File.ReadAllBytes(path), File.ReadAllBytes(SaveDigest.PathOf(path)));
        game.StepSeconds(21);
        game.Quit();
        // After these seconds of play even the copy before the last save is newer than the one
        // about to be put back.
        var newer = File.ReadAllBytes(path + "_old");
        File.WriteAllBytes(path, older);
        File.WriteAllBytes(SaveDigest.PathOf(path), olderDigest);
        game.Restart();
        game.StepSeconds(21);

        // The next save moves Core to Core_old and would overwrite the newer copy there, so that
        // copy must have been set aside first.
        Assert.Equal([("Core_old_backup_1", Convert.ToHexString(newer))], SetAside());
    }

    /// <summary>The notice is filled in as it opens, so each language needs a game of its own.</summary>
    [Theory]
    [InlineData("en", "a flipped bit in the last block", "restored-save")]
    [InlineData("ko", "a flipped bit in the last block", "restored-save")]
    [InlineData("en", "a gold amount changed by a tool that knows the key, and no copy before it", "restored-unlike")]
    [InlineData("ko", "a gold amount changed by a tool that knows the key, and no copy before it", "restored-unlike")]
    public void TheNoticeOfTheSaveLoadedIsInThePlayersLanguage(string language, string damage, string picture)
    {
        using var game = LaunchDamaged(damage, language);
        game.WaitForMainScene();
        // The first notice is compared whole, with the span of time in the chosen language; the
        // other by its first 40 characters, with its values left blank.
        if (picture == "restored-save") Assert.True(game.Shows(RestoredNotice("damaged")));
        else Assert.True(game.Shows(Utils.SetText(Texts.Get("message.restored.unlike"), "", "")[..40]));
        game.Picture(picture);
    }

    /// <summary>A game about to start on a good save whose newer one, with no fighters and a gold piece, is damaged.</summary>
    private static GameDriver LaunchDamaged(string damage, string language = "en")
    {
        var game = GameDriver.Launch(Saves.WithFighters(3, Fighters).AwayFor(Age), language);
        var old = Read("Core");
        // Saving through the store turns the good save into Core_old and gives both files their
        // digests, so Damage starts from a sound pair. The new save has the server's time, an
        // empty list of fighters and one gold.
        SaveFileStore.Save(old with { time = game.Server.Now, vorlan = new([]), inventory = old.inventory with { gold = [1] } }, "Core");
        Damage(game, damage, Read("Core"));
        return game;
    }

    /// <summary>
    /// Age is 180 seconds, and with seconds left out the notice has to speak of three minutes in
    /// the current language.
    /// </summary>
    private static string RestoredNotice(string outcome) => Utils.SetText(Texts.Get($"message.restored.{outcome}"),
        Utils.ToLocalizedTimeFormat((int)Age.TotalSeconds, includeSeconds: false, ignoreRest: true));

    /// <summary>
    /// Changes the files of the pair made by LaunchDamaged; last is the content of Core and bytes
    /// its stored form. Cases that use Write leave a readable save beside the digest of the former
    /// content, while the others spoil the stored bytes, the digest or the files themselves.
    /// </summary>
    private static void Damage(GameDriver game, string damage, CorePersistenceV17Model last)
    {
        var path = Path.Combine(Folder, "Core");
        var bytes = File.ReadAllBytes(path);
        switch (damage)
        {
            case "a buy count that play cannot reach":
                // The array belongs to last itself, so the value is changed in place and then
                // written with the rest of the record.
                last.statistics.buyCount[0] = 1851346176;
                Write(last, "Core");
                break;
            case "a golden goblin time before any clock":
                Write(last with { stage = last.stage with { lastGoldenGoblinTime = -7626261026967400053 } }, "Core");
                break;
            case "a flipped bit in the last block":
                bytes[^3] ^= 0x10;
                File.WriteAllBytes(path, bytes);
                break;
            case "the last block cut off":
                // Removes 16 bytes, one whole cipher block, so the length is still a multiple of
                // the block and cannot give the damage away.
                File.WriteAllBytes(path, bytes[..^16]);
                break;
            case "no bytes":
                File.WriteAllBytes(path, []);
                break;
            case "another device's identifier inside":
                // Core_old still carries this device's identifier, so the game falls back to it. A
                // changed device-id file makes both copies foreign and leads to the ForeignSave
                // dialog.
                Write(last with { deviceId = "another device" }, "Core");
                break;
            case "a deleted file":
                File.Delete(path);
                break;
            case "a damaged file, and the one before it too":
                File.WriteAllText(path, "not a saved game");
                File.WriteAllBytes(path + "_old", bytes[..^16]);
                break;
            case "a damaged file, and the one before it another device's":
                // The earlier copy is readable here but belongs to another device, so it must not
                // be used as a fallback.
                Write(last with { deviceId = "another device" }, "Core_old");
                File.WriteAllText(path, "not a saved game");
                break;
            case "a deleted file, and the one before it damaged":
                File.Delete(path);
                File.WriteAllText(path + "_old", "not a saved game");
                break;
            case "a gold amount changed by a tool that knows the key":
                // One gold becomes two, a value that play can reach, so the digest is what gives
                // the change away.
                Write(last with { inventory = last.inventory with { gold = [2] } }, "Core");
                break;
            case "a save from before digests, made with the clock 8 days fast":
                // 8 * 86400 is 691200 seconds. With the digest deleted the values alone decide,
                // and a clock wrong by that much must not count as damage.
                Write(last with { time = last.time + 8 * 86400 }, "Core");
                File.Delete(SaveDigest.PathOf(path));
                break;
            case "a save from before digests, made with the clock 8 days slow":
                // The goblin's time stays at the real hour while the save's goes back, so it lies
                // eight days after the save itself and must still be accepted.
                Write(last with { time = last.time - 8 * 86400, stage = last.stage with { lastGoldenGoblinTime = last.time } }, "Core");
                File.Delete(SaveDigest.PathOf(path));
                break;
            case "a damaged Misc, and the one before it too":
                File.WriteAllText(Path.Combine(Folder, "Misc"), "not a record");
                File.WriteAllBytes(Path.Combine(Folder, "Misc_old"), []);
                break;
            case "an empty Misc, and none before it":
                File.WriteAllBytes(Path.Combine(Folder, "Misc"), []);
                break;
            case "both copies deleted":
                // The digests stay behind here, while a later case deletes them too; the outcome
                // is the same for both.
                File.Delete(path);
                File.Delete(path + "_old");
                break;
            case "a folder in place of the file":
                File.Delete(path);
                Directory.CreateDirectory(path);
                break;
            case "both copies put back without their digests, beside those of later saves":
                // Neither file matches the digest beside it, so there is no better copy to prefer.
                // The last save loads as it is, with the notice, and Core_old is dated a minute
                // before it.
                Write(last with { inventory = last.inventory with { gold = [2] } }, "Core");
                Write(Read("Core_old") with { time = last.time - 60 }, "Core_old");
                break;
            case "a digest that is not one":
                // A digest that cannot be read says nothing against the file, so the save loads
                // without a notice.
                File.WriteAllText(SaveDigest.PathOf(path), "not a digest");
                break;
            case "a gold amount changed by a tool that knows the key, and no copy before it":
                Write(last with { inventory = last.inventory with { gold = [2] } }, "Core");
                // The same change as with a copy before it, but with nothing to fall back to the
                // changed save is loaded and the player is told.
                File.Delete(path + "_old");
                break;
            case "a digit of the digest changed into another":
                var digest = File.ReadAllText(SaveDigest.PathOf(path));
                var at = digest.IndexOfAny("0123456789".ToCharArray());
                // Puts the next digit in place of the first one found, with 9 turning into 0, so
                // the text keeps its length and form. The save must still load without a notice,
                // so a spoilt digest is told apart from a spoilt save.
                File.WriteAllText(SaveDigest.PathOf(path), digest[..at] + (char)('0' + (digest[at] - '0' + 1) % 10) + digest[(at + 1)..]);
                break;
            case "both copies deleted with their digests":
                foreach (var file in new[] { path, path + "_old" }) File.Delete(file);
                foreach (var file in new[] { path, path + "_old" }) File.Delete(SaveDigest.PathOf(file));
                break;
            case "the save folder deleted":
                Directory.Delete(Folder, recursive: true);
                break;
            case "a damaged Misc that cannot be made anew":
                File.WriteAllText(Path.Combine(Folder, "Misc"), "not a record");
                // A folder under the temporary name keeps the backup from being written. The
                // damaged record may not be replaced without one, so the start stops.
                Directory.CreateDirectory(Path.Combine(Folder, "Misc_backup_1.tmp"));
                break;
            default:
                // Serves "a changed device-id beside them". Any other name without a case ends up
                // here too, so a new row in Damages needs a case of its own.
                File.WriteAllText(Path.Combine(game.DataFolder, "device-id"), "another device");
                break;
        }
    }

    private static void PictureInBothLanguages(GameDriver game, string name)
    {
        foreach (var language in Texts.Locales)
        {
            Texts.Locale = language;
            game.Picture(name);
        }
        // The language is shared by the whole process, so it goes back to the one LaunchDamaged
        // uses by default before the checks go on.
        Texts.Locale = "en";
    }

    private static CorePersistenceV17Model Read(string name) => (CorePersistenceV17Model)StoredFiles.Read(name)!;

    private static void Write(CorePersistenceV17Model save, string name)
    {
        var file = new MemoryStream();
        SaveFileStore.saveLoadMethod.Save(save, file);
        // SetData stores the bytes without a new digest, unlike SaveFileStore.Save, and that is
        // what makes a changed save detectable in these cases.
        SaveFileStore.SetData(file.ToArray(), name);
    }

    /// <summary>The files set aside, by name, and what each holds.</summary>
    private static List<(string, string)> SetAside() =>
    [
        .. Files().Where(file => file.Key.Contains("_backup", StringComparison.Ordinal))
            .Select(file => (file.Key, Convert.ToHexString(file.Value))).OrderBy(file => file.Key, StringComparer.Ordinal),
    ];

    /// <summary>Every file of the folder, and every folder in it as no bytes.</summary>
    private static Dictionary<string, byte[]> Files() => !Directory.Exists(Folder) ? [] :
        Directory.GetFileSystemEntries(Folder).ToDictionary(path => Path.GetFileName(path), path => File.Exists(path) ? File.ReadAllBytes(path) : []);
}
