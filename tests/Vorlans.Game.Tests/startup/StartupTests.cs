/*
 * Tests how the game starts when something is wrong: server, network, save file, device id or
 * account. Launch returns while startup is still under way, so a test can spoil something first
 * and then step on to the dialog that should appear; Start and Restart are used where a game in
 * play is wanted. AssertStopsOn holds the common check for failures that end in quitting, above
 * all that the save folder stays as it was. Accounts are made by SignIn followed by SignUp, and
 * the server's database is altered directly through Execute.
 */
using Dapper;
using Managers;
using Managers.Persistence;
using Microsoft.Data.Sqlite;
using Network;
using Persistence.Files;
using Platform;
using Scenes;
using Testing;
using Tools;
using UI;

namespace Tests.Startup;

public sealed class StartupTests
{
    private static string SaveFolder => SaveFileStore.DetermineSavePath(SaveLoadManager.SaveFolderName);

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void TheTitleWaitsWithATipAndARetryGetsPastAFailure(string language)
    {
        using var game = GameDriver.Launch(Saves.WithGold(4321), language);
        // Held requests keep the title on screen, so it can be looked at before startup goes on.
        game.Network.Stall();
        game.Step(5);
        game.Picture("startup");
        Assert.Contains(App.Version, game.Text("Version"));
        Assert.Equal(language, Texts.Locale);

        var tips = game.Find<TipText>("Tip");
        // Tips are put into the label one by one, since a normal start would show only some of
        // them; the step lets the layout follow before it is checked.
        foreach (var tip in tips.localizedTips.Append(tips.easterEggTip))
        {
            tips.tipText.Text = tip.Value;
            game.Step();
            Assert.Empty(ScreenCheck.Faults());
        }

        game.Network.Restore();
        game.Network.Fail("/user");
        game.StepUntil(() => game.IsVisible("UserInfoFailureDialog"));
        game.Picture("startup-failure");

        game.Network.Restore();
        game.Press("common.retry");
        game.WaitForMainScene();
        Assert.Equal(4321, InventoryPersistenceManager.Instance.Gold);
    }

    /// <summary>
    /// The first value is the dialog's name without its ending and selects what to break; the
    /// second is the reason expected in the log.
    /// </summary>
    [Theory]
    [InlineData("FetchFailure", "time fetch failure")]
    [InlineData("UpdateRequired", "outdated version")]
    [InlineData("Maintenance", "maintenance")]
    [InlineData("SdkFailure", "SDK failure")]
    [InlineData("UserInfoFailure", "user info failure")]
    [InlineData("PersistenceFailure", "persistence failure")]
    [InlineData("ServerDamage", "server database damaged")]
    public void AFailureShowsItsDialogAndLeavesTheSaveAlone(string failure, string reason)
    {
        // The version limit and the maintenance message belong to the server's settings, so they
        // must be in place before the game launches.
        using var server = new TestServer(shipped => shipped with
        {
            MinVersion = failure == "UpdateRequired" ? "99.0" : "0",
            MaintenanceMessage = failure == "Maintenance" ? "Back at noon" : "",
        });
        // The table is damaged within the server's restart, which hands over the path of the
        // database.
        if (failure == "ServerDamage") server.Restart(path => DamageTable(path, "players"));
        using var game = GameDriver.Launch(Saves.New.AwayFor(TimeSpan.FromHours(1)), server: server);
        game.Analytics.IsAvailable = failure != "SdkFailure";
        if (failure == "FetchFailure") game.Network.Stop();
        if (failure == "UserInfoFailure") game.Network.Fail("/user");
        // Written after the launch has laid out the save, and before startup gets to read it.
        if (failure == "PersistenceFailure") File.WriteAllText(Path.Combine(SaveFolder, "Core"), "not a saved game");

        AssertStopsOn(game, failure, reason, "common.quit");
        if (failure == "ServerDamage") Assert.Contains(game.Logged, line => line.Contains("server.db is damaged"));
    }

    [Fact]
    public void ADeletedDeviceIdBesideASaveIsNotMadeAnewBehindThePlayersBack()
    {
        using var game = GameDriver.Launch(Saves.WithGold(4321));
        var identity = Path.Combine(game.DataFolder, "device-id");
        // The save stays while the id goes, and that mismatch is what the dialog reports.
        File.Delete(identity);
        game.StepUntil(() => game.IsVisible("ForeignSaveDialog"));
        game.Quit();
        // Checked after quitting, so an id written on the way out would be found as well.
        Assert.False(File.Exists(identity));
    }

    [Fact]
    public void AServerThatNoLongerKnowsAPlayedSaveSaysSoOnce()
    {
        // Play time marks the save as one that has been played, though this server has no record
        // of it.
        var played = Saves.WithGold(4321).With(save => save with { statistics = save.statistics with { totalPlayTime = 36000 } });
        using var game = GameDriver.Launch(played);
        game.StepUntil(() => game.IsVisible("ProfileMadeAnewDialog"));
        Assert.Contains("[Warning] The server had no record of this player's save, and made a new one.", game.Logged);
        foreach (var language in Texts.Locales)
        {
            Texts.Locale = language;
            game.Picture("startup-profile-made-anew");
        }

        game.Press("ProfileMadeAnewDialog/startup.playOn");
        game.WaitForMainScene();
        Assert.Equal(4321, InventoryPersistenceManager.Instance.Gold);
        game.Restart();
    }

    [Theory]
    [InlineData("AccountCheckFailure", "account check failure")]
    [InlineData("InvalidDevice", "invalid device")]
    [InlineData("AccountLost", "account unknown to the server")]
    public void AnAccountThatCannotBeUsedHereCanBeSignedOutOf(string failure, string reason)
    {
        using var game = GameDriver.Start();
        // SignIn gives the user id that SignUp links the save to, so the inner call has to come
        // first.
        SignUp(game, SignIn(game));
        game.Restart();
        // Makes sure that the account works after a plain restart, so that what fails next is due
        // to the damage done below.
        Assert.True(AuthManager.Instance.IsUserValid);

        if (failure == "InvalidDevice") File.Delete(Path.Combine(game.DataFolder, "device-id"));
        else if (failure == "AccountLost") Execute(game.Server.DatabasePath, "DELETE FROM players; DELETE FROM logins");
        else game.Network.Fail("/user/account/check");
        // Relaunch rather than Restart, because this startup is meant to stop at a dialog before
        // the main scene.
        game.Relaunch();
        AssertStopsOn(game, failure, reason, "startup.signOutAndQuit");

        game.Restart();
        Assert.False(AuthManager.Instance.IsSignedIn);
    }

    [Fact]
    public void ALostSignInIsToldOnceAndQuittingThereKeepsTheTimeAway()
    {
        using var game = GameDriver.Launch(Saves.New.AwayFor(TimeSpan.FromHours(1)));
        // Only the flag is set and there is no account behind it, so startup finds a sign-in that
        // is lost.
        PlayerPrefsUtils.SetSignedInFlag(true);
        game.StepUntil(() => game.IsVisible("SignOutDialog"));
        game.Restart();
        // The hour away is still counted in full, although the first startup ended at the dialog.
        Assert.InRange(StatisticsPersistenceManager.Instance.afkTime, 3600, 3601);

        // The dialog cleared the flag, so it is set once more to try the other way out, playing on
        // as a guest.
        PlayerPrefsUtils.SetSignedInFlag(true);
        game.Relaunch();
        game.StepSeconds(2);
        game.Press("SignOutDialog/startup.playAsGuest");
        game.WaitForMainScene();
    }

    [Fact]
    public void AnUnfinishedSignUpRestartsAsTheGuestWithNoStrayManager()
    {
        using var game = GameDriver.Start(Saves.WithGold(4321));
        // Without SignUp after it, the sign-in stays half done when the game restarts.
        SignIn(game);
        game.Restart();

        Assert.False(AuthManager.Instance.IsSignedIn);
        Assert.Equal(4321, InventoryPersistenceManager.Instance.Gold);
        Assert.DoesNotContain("GET /game-data/load", game.Network.Requests);
        Assert.DoesNotContain(Scene.Root.Children, item => item.Name.EndsWith("_AutoCreated"));
    }

    /// <summary>
    /// Expects startup to stop at the failure's dialog and to leave through the given key. Call it
    /// before startup has got that far, since the save files are read first and compared at the
    /// end.
    /// </summary>
    private static void AssertStopsOn(GameDriver game, string failure, string reason, string wayOut)
    {
        var folder = SaveFolder;
        var before = Files();
        game.StepUntil(() => game.IsVisible($"{failure}Dialog"));
        game.StepSeconds(1);
        Assert.NotEqual(MainScene.Name, Scene.Name);
        Assert.Contains($"[Warning] Initialize failed: {reason}!", game.Logged);
        Assert.Equal(failure == "Maintenance", game.Shows("Back at noon"));
        foreach (var language in Texts.Locales)
        {
            Texts.Locale = language;
            game.Picture($"startup-{reason.ToLowerInvariant().Replace(' ', '-')}");
        }

        // Going to the background and quitting are both moments when a game might save, and
        // neither may do so here.
        game.Minimise(TimeSpan.FromMinutes(5));
        game.Press(wayOut);
        Assert.True(game.Host.IsQuitRequested);
        game.Quit();
        // Paths and contents are compared, so a file that was added, removed or changed fails the
        // test.
        Assert.Equal(before, Files());

        Dictionary<string, byte[]> Files() => Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);
    }

    /// <summary>Overwrites the first page of a table, as a disk that fails might; the rest of the file stays sound.</summary>
    private static void DamageTable(string database, string table)
    {
        var page = Execute(database, "SELECT rootpage FROM sqlite_schema WHERE name = @table", new { table });
        var size = Execute(database, "PRAGMA page_size");
        using var file = File.OpenWrite(database);
        // SQLite numbers its pages from 1, so page 3 at a size of 4096 begins at byte 8192.
        file.Position = (page - 1) * size;
        file.Write(Enumerable.Repeat((byte)0xEE, (int)size).ToArray());
    }

    private static long Execute(string database, string sql, object? values = null)
    {
        // Without pooling the file is let go on disposal, so it can then be opened for writing or
        // used by the server.
        using var db = new SqliteConnection($"Data Source={database};Pooling=False");
        db.Open();
        // Dapper gives 0 where a statement returns no row, as the deletes do.
        return db.ExecuteScalar<long>(sql, values);
    }

    /// <summary>
    /// Signs in with a prompt that answers itself, and returns the user id. The callback may come
    /// some steps later, so the game is stepped until it has.
    /// </summary>
    private static string SignIn(GameDriver game)
    {
        string? userId = null;
        UserInfoManager.Instance.isSigningUp = true;
        LocalSignInProvider.Prompt = (_, _, submit, _) => submit("player", "password");
        AuthManager.Instance.SignInWithGoogle(id => userId = id, () => Assert.Fail("The sign-in failed."));
        game.StepUntil(() => userId is not null);
        return userId!;
    }

    private static void SignUp(GameDriver game, string userId)
    {
        var saves = SaveLoadManager.Instance;
        saves.LinkAccount(userId);
        // The save is moved to the account only once the server has accepted the sign-up; an error
        // fails the test at once.
        saves.StartRoutine(RequestManager.PostAccountSignUp("Player", saves.GetCoreData(userId),
            _ => saves.MigrateSave(userId), error => Assert.Fail(error.message)));
        // Gives the routine time for the server's answer and the move, on which the callers'
        // restart depends.
        game.Step(5);
    }
}
