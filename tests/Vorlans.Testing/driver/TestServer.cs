using Microsoft.Extensions.Time.Testing;
using Platform;
using Server;

namespace Testing;

/// <summary>The real server on a fake clock and a temporary database. Drivers that share one are players of the same world.</summary>
public sealed class TestServer : IDisposable, IBuiltInServer
{
    /// <summary>Noon of a Tuesday in the game's time zone. That day's event changes only the daily quest's reward.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 1, 6, 12, 0, 0, TimeSpan.FromHours(9));

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlans-server-").FullName;
    private readonly ServerSettings _settings;
    private LocalServer _server;

    /// <param name="configure">Changes the shipped settings, for instance to add a gift or to begin maintenance.</param>
    /// <param name="start">What its clock reads at first.</param>
    public TestServer(Func<ServerSettings, ServerSettings>? configure = null, DateTimeOffset? start = null)
    {
        Clock = new FakeTimeProvider((start ?? DefaultStart).ToUniversalTime());
        var shipped = ServerSettings.Load() with { DataFolder = _folder, BackupToken = ShippedSettings.In(_folder).BackupToken };
        _settings = configure?.Invoke(shipped) ?? shipped;
        _server = Start();
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>Its time in seconds, as the game counts it.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    public string Url => _server.Url;

    public string DatabasePath => Path.Combine(_folder, "server.db");

    public string? DatabaseDamage => _server.DatabaseDamage;

    public bool IsProfileNew(string credential) => _server.IsProfileNew(credential);

    /// <summary>Stops, lets the database file be changed as it lies, and starts again at another address.</summary>
    public void Restart(Action<string> changeDatabase)
    {
        Stop();
        changeDatabase(DatabasePath);
        _server = Start();
    }

    public void Dispose()
    {
        Stop();
        Directory.Delete(_folder, recursive: true);
    }

    private LocalServer Start() =>
        LocalServer.StartAsync(_settings, Clock, error => Log.Error($"The built-in server: {error}")).GetAwaiter().GetResult();

    private void Stop() => _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
