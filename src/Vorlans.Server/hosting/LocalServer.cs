namespace Server;

/// <summary>The server inside another program, on a free loopback port.</summary>
public sealed class LocalServer : IAsyncDisposable
{
    private readonly WebApplication _app;

    private LocalServer(WebApplication app)
    {
        _app = app;
        Url = app.Urls.Single();
    }

    /// <summary>The base address, without a trailing slash.</summary>
    public string Url { get; }

    /// <summary>Starts on the thread pool, so a caller may do other work meanwhile or block on the result.</summary>
    public static Task<LocalServer> StartAsync(ServerSettings settings, TimeProvider clock) => Task.Run(async () =>
    {
        var app = ServerApp.Build(settings, clock, builder =>
        {
            builder.WebHost.UseUrls("http://127.0.0.1:0");
            builder.Services.AddSingleton<IHostLifetime, EmbeddedLifetime>();
        });
        await app.StartAsync();
        return new LocalServer(app);
    });

    /// <summary>Lets the requests under way finish, then closes the database.</summary>
    public ValueTask DisposeAsync() => new(Task.Run(async () =>
    {
        await _app.StopAsync();
        await _app.DisposeAsync();
    }));
}
