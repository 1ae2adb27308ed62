namespace Server;

/// <summary>The server inside another program, on a free loopback port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication _app;
    private readonly Database _database;
    private readonly long _lastIdBefore;
    private readonly HashSet<long> _answered = [];

    private LocalServer(WebApplication app, Database database, long lastIdBefore)
    {
        _app = app;
        _database = database;
        _lastIdBefore = lastIdBefore;
        Url = app.Urls.Single();
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>Why the database file is damaged, naming it, or null while nothing has found it so.</summary>
    public string? DatabaseDamage => _database.Damage?.Message;

    /// <summary>Starts on the thread pool, so a caller may do other work meanwhile or block on the result.</summary>
    /// <param name="report">Receives each error that the server logs, for the log of the program that runs it.</param>
    /// <exception cref="DatabaseException">The database file cannot be opened or used.</exception>
    public static Task<LocalServer> StartAsync(ServerSettings settings, TimeProvider clock, Action<string>? report = null) =>
        Task.Run(async () =>
        {
            var app = ServerApp.Build(settings, clock, builder =>
            {
                builder.WebHost.UseUrls("http://127.0.0.1:0");
                builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
                if (report is not null) builder.Logging.AddProvider(new ReportedLog(report));
            });
            await app.StartAsync();

            // Profiles are told apart by their ids, which only grow, rather than by the clock, which a player may set back.
            var database = app.Services.GetRequiredService<Database>();
            return new LocalServer(app, database, await LastIdOf(database));
        });

    /// <summary>
    /// Whether the profile known by this credential (an encrypted device identifier or a user id) was made since the server
    /// started, as when its database was lost. Each profile is new to one asking only: a sign-up keeps the guest's profile.
    /// </summary>
    public bool IsProfileNew(string credential)
    {
        Player? profile;
        try
        {
            profile = Task.Run(() => _database.TransactAsync(db => db.QuerySingleOrDefault<Player>(
                "SELECT * FROM players WHERE credential = @credential", new { credential }))).GetAwaiter().GetResult();
        }
        catch (DatabaseException)
        {
            return false;
        }
        lock (_answered) return profile is not null && profile.Id > _lastIdBefore && _answered.Add(profile.Id);
    }

    /// <summary>The newest profile's id. Where the table is damaged, no profile is taken for new: the damage is told instead.</summary>
    private static async Task<long> LastIdOf(Database database)
    {
        try
        {
            return await database.TransactAsync(db => db.ExecuteScalar<long>("SELECT COALESCE(MAX(id), 0) FROM players"));
        }
        catch (DatabaseException)
        {
            return long.MaxValue;
        }
    }

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }));
}
