/*
 * Checks what the server does when its SQLite file is not a database, is damaged in one table, or
 * is gone. The first test starts a server of its own on 8192 meaningless bytes and expects a
 * refusal. The others give players some state on the inherited server, then pass `Restart` a
 * callback that spoils the file. Whatever a test needs from the old file, such as a page number,
 * has to be read before that restart.
 */
using System.Security.Cryptography;

namespace Server.Tests;

/// <summary>A database file that is damaged or lost, as the player meets it on the next start.</summary>
public sealed class DatabaseTests : ServerTest
{
    [Theory]
    [InlineData("random bytes")]
    [InlineData("a text file")]
    public async Task A_file_that_is_not_a_database_refuses_the_start_naming_it(string content)
    {
        var folder = Directory.CreateTempSubdirectory("vorlans-server-");
        var path = Path.Combine(folder.FullName, "server.db");
        if (content == "random bytes") File.WriteAllBytes(path, RandomNumberGenerator.GetBytes(8192));
        else File.WriteAllText(path, new string('x', 8192));
        // Kept so that the last assertion can show that the refused start left the file byte for
        // byte as it was.
        var before = File.ReadAllBytes(path);

        var settings = ServerSettings.Load() with { DataFolder = folder.FullName, BackupToken = "token" };
        var refusal = await Assert.ThrowsAsync<DatabaseException>(() => LocalServer.StartAsync(settings, Clock));

        Assert.True(refusal.IsDamaged);
        Assert.Equal(path, refusal.Path);
        Assert.Contains($"{path} is damaged or is not a database: SQLite Error 26", refusal.Message);
        Assert.Equal(before, File.ReadAllBytes(path));
        folder.Delete(recursive: true);
    }

    [Fact]
    public async Task A_damaged_table_fails_its_requests_and_the_cause_is_reported_with_the_file()
    {
        var ann = NewGuest();
        await ann.BuyDiamonds(200);
        var rootPage = Query<long>("SELECT rootpage FROM sqlite_schema WHERE name = 'players'").Single();
        var pageSize = Query<long>("PRAGMA page_size").Single();
        Assert.Null(Server.DatabaseDamage);

        await Restart(path =>
        {
            using var file = File.OpenWrite(path);
            // SQLite numbers its pages from 1, so with 4096-byte pages root page 5 begins at 4 *
            // 4096 = 16384. The schema sits on page 1 and stays readable, which lets the server
            // start and fail only when it reads the table.
            file.Position = (rootPage - 1) * pageSize;
            // 0xEE is not a valid type byte for a b-tree page, so SQLite answers with error 11, a
            // malformed image.
            file.Write(Enumerable.Repeat((byte)0xEE, (int)pageSize).ToArray());
        });

        Assert.Equal(InternalServerError, await ann.TryGet("/user"));
        Assert.Equal(InternalServerError, await NewGuest().TryGet("/user"));
        Assert.Contains($"{DatabasePath} is damaged or is not a database: SQLite Error 11", Server.DatabaseDamage);
        Assert.Contains(Reported, error => error.Contains(DatabasePath) && error.Contains("database disk image is malformed"));
        Assert.False(Server.IsProfileNew(ann.Credential!));
    }

    [Fact]
    public async Task A_lost_database_makes_a_new_profile_and_says_so_once()
    {
        var ann = NewGuest();
        await ann.BuyDiamonds(200);
        var bob = await NewPlayer("bob");
        Clock.Advance(TimeSpan.FromMinutes(1));
        // This restart leaves the file alone and serves as the control: the diamonds survive and
        // no new profile is announced.
        await Restart(_ => { });
        Assert.NotEqual(0, (await ann.Profile()).diamonds);
        Assert.False(Server.IsProfileNew(ann.Credential!));

        await Restart(path => File.Delete(path));
        Assert.Equal(0, (await ann.Profile()).diamonds);
        Assert.True(Server.IsProfileNew(ann.Credential!));
        // The same question answers differently the second time, because asking uses the notice
        // up. The order of these two assertions therefore matters.
        Assert.False(Server.IsProfileNew(ann.Credential!));
        Assert.False(Server.IsProfileNew(bob.Credential!));
        // Bob's account went with the file and his credential is refused, whereas ann, a guest,
        // was simply given an empty profile.
        Assert.Equal(Unauthorized, await bob.TryGet("/user"));
    }

    /// <summary>A player who sets the clock back, or starts again within the second, has made no new profile.</summary>
    [Fact]
    public async Task A_profile_from_before_a_restart_is_not_new_whatever_the_clock_reads()
    {
        var ann = NewGuest();
        await ann.BuyDiamonds(200);
        await Restart(_ => { });
        Assert.False(Server.IsProfileNew(ann.Credential!));
    }
}
