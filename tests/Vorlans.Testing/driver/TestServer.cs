using Microsoft.Extensions.Time.Testing;
using Server;

namespace Testing;

/// <summary>The real server on a fake clock and a temporary database. Drivers that share one are players of the same world.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>Noon of a Tuesday in the game's time zone. That day's event changes only the daily quest's reward.</summary>
    public static readonly DateTimeOffset DefaultStart = new(2026, 1, 6, 12, 0, 0, TimeSpan.FromHours(9));

    private readonly string _folder = Directory.CreateTempSubdirectory("vorlans-server-").FullName;
    private readonly LocalServer _server;

    /// <param name="configure">Changes the shipped settings, for instance to add a gift or to begin maintenance.</param>
    /// <param name="start">What its clock reads at first.</param>
    public TestServer(Func<ServerSettings, ServerSettings>? configure = null, DateTimeOffset? start = null)
    {
        Clock = new FakeTimeProvider((start ?? DefaultStart).ToUniversalTime());
        var shipped = ServerSettings.Load() with { DataFolder = _folder, BackupToken = ShippedSettings.In(_folder).BackupToken };
        _server = LocalServer.StartAsync(configure?.Invoke(shipped) ?? shipped, Clock).GetAwaiter().GetResult();
    }

    public FakeTimeProvider Clock { get; }

    /// <summary>Its time in seconds, as the game counts it.</summary>
    public long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    public string Url => _server.Url;

    public void Dispose()
    {
        _server.DisposeAsync().AsTask().GetAwaiter().GetResult();
        Directory.Delete(_folder, recursive: true);
    }
}
