/*
 * Builds the web application and hands it back unstarted. The builder gets Kestrel, routing, a
 * lazily made database and error logging, then the caller's own changes, and is turned into an
 * application. Three routers that differ in the access they demand then carry the route groups, so
 * the router passed to a group decides who may call it.
 */
namespace Server;

/// <summary>Puts the server together from as little as it needs, since the game waits for it at every start.</summary>
internal static class ServerApp
{
    public static WebApplication Build(ServerSettings settings, TimeProvider clock, Action<WebApplicationBuilder> configure)
    {
        var builder = WebApplication.CreateEmptyBuilder(new WebApplicationOptions { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore();
        builder.Services
            .AddRoutingCore()
            .AddSingleton(_ => new Database(settings.DataFolder))
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));

        // Requests are not logged: their addresses hold device identifiers and the backup token.
        builder.Logging.AddSimpleConsole().SetMinimumLevel(LogLevel.Error);
        // Must come before the application is built, as services are fixed from then on. Coming
        // after the defaults lets a caller's registration win where one service is asked for.
        configure(builder);

        var app = builder.Build();
        var database = app.Services.GetRequiredService<Database>();
        var anyone = new Router(app, database, clock, Access.Anyone);
        var players = new Router(app, database, clock, Access.GuestOrUser);
        var users = new Router(app, database, clock, Access.User);

        new NewsRoutes(settings).Map(anyone, players);
        new GiftRoutes(settings).Map(anyone, players);
        new BackupRoutes(settings).Map(anyone);
        new SignInRoutes(database).Map(anyone, users);
        ProfileRoutes.Map(players);
        ShopRoutes.Map(players);
        PurchaseRoutes.Map(players);
        LeaderboardRoutes.Map(players);
        AccountRoutes.Map(users);
        SaveRoutes.Map(users);
        FriendRoutes.Map(users);
        GuildRoutes.Map(users);
        MembershipRoutes.Map(users);
        GuildCoinRoutes.Map(users);
        return app;
    }
}
