using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text.Json;
using Dapper;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.Time.Testing;
using Network;

namespace Server.Tests;

/// <summary>Gives each test a real server of its own, with an empty database and a clock that stands at noon UTC+9.</summary>
public abstract class ServerTest : IAsyncLifetime
{
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("vorlans-server-");
    private LocalServer _server = null!;
    private HttpClient _http = null!;

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 1, 3, 0, 0, TimeSpan.Zero));

    protected long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    protected string DatabasePath => Path.Combine(_folder.FullName, "server.db");

    protected Caller Nobody => new(() => _http, null);

    protected LocalServer Server => _server;

    /// <summary>The errors that the server has logged, as the program that runs it receives them.</summary>
    protected ConcurrentQueue<string> Reported { get; } = new();

    public Task InitializeAsync() => Start(settings => settings);

    public async Task DisposeAsync()
    {
        await Stop();
        _folder.Delete(recursive: true);
    }

    protected async Task Restart(Func<ServerSettings, ServerSettings>? change = null)
    {
        await Stop();
        await Start(change ?? (settings => settings));
    }

    /// <summary>Stops, changes the database file as it lies, and starts again.</summary>
    protected async Task Restart(Action<string> changeDatabase)
    {
        await Stop();
        changeDatabase(DatabasePath);
        await Start(settings => settings);
    }

    protected static string NewDeviceId() => Convert.ToBase64String(RandomNumberGenerator.GetBytes(48));

    protected Caller NewGuest()
    {
        var deviceId = NewDeviceId();
        return Nobody with { Credential = deviceId, DeviceId = deviceId };
    }

    protected Task<PostSignInResponse> SignIn(string name, string password = "open sesame", string provider = "GOOGLE") =>
        Nobody.Post<PostSignInResponse>(LocalAccounts.SignInPath, new PostSignInRequest(provider, name, password));

    /// <summary>Signed in, but not yet signed up.</summary>
    protected async Task<Caller> NewUser(string name, Caller? guest = null) =>
        (guest ?? NewGuest()) with { Credential = (await SignIn(name)).userId, Nickname = name };

    protected static Task<PostAccountSignUpResponse> SignUp(Caller user) => user.Post<PostAccountSignUpResponse>(
        "/user/account/signup", new PostAccountSignUpRequest(user.DeviceId, user.Nickname, [1, 2, 3]));

    protected async Task<Caller> NewPlayer(string nickname, Caller? guest = null)
    {
        var user = await NewUser(nickname, guest);
        Assert.Equal(user.Credential, (await SignUp(user)).id);
        return user;
    }

    protected Task<Caller[]> NewPlayers(int count) => Task.WhenAll(Enumerable.Range(0, count).Select(i => NewPlayer($"p{i}")));

    protected List<T> Query<T>(string sql) => WithDatabase(db => db.Query<T>(sql).ToList());

    protected void Execute(string sql) => WithDatabase(db => db.Execute(sql));

    /// <summary>Every row of every table, for telling whether anything changed.</summary>
    protected string Dump() => WithDatabase(db => JsonSerializer.Serialize(
        db.Query<string>("SELECT name FROM sqlite_schema WHERE type = 'table'")
            .ToDictionary(table => table, table => db.Query($"SELECT * FROM {table}").Cast<IDictionary<string, object>>())));

    private T WithDatabase<T>(Func<SqliteConnection, T> use)
    {
        using var db = new SqliteConnection($"Data Source={DatabasePath};Pooling=False");
        db.Open();
        return use(db);
    }

    private async Task Start(Func<ServerSettings, ServerSettings> change)
    {
        var settings = ServerSettings.Load() with { DataFolder = _folder.FullName, BackupToken = "token" };
        _server = await LocalServer.StartAsync(change(settings), Clock, Reported.Enqueue);
        // Even on a busy machine, a huge body waits for the server to answer its headers instead of going after a second.
        var handler = new SocketsHttpHandler { UseProxy = false, Expect100ContinueTimeout = TimeSpan.FromSeconds(30) };
        _http = new HttpClient(handler) { BaseAddress = new Uri(_server.Url) };
    }

    private async Task Stop()
    {
        _http.Dispose();
        await _server.DisposeAsync();
    }
}
