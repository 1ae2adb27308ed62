namespace Server;

/// <summary>Runs the server alone, so that several players can share it.</summary>
internal static class Program
{
    private const string DefaultUrl = "http://127.0.0.1:5080";

    private static async Task Main(string[] args)
    {
        var configuration = new ConfigurationBuilder().AddEnvironmentVariables("VORLANS_").AddCommandLine(args).Build();

        await using var app = ServerApp.Build(ServerSettings.Load(configuration), TimeProvider.System, builder =>
        {
            builder.Logging.AddFilter("Microsoft.Hosting.Lifetime", LogLevel.Information);

            // The game insists on HTTPS beyond loopback; the certificate is named under Kestrel:Certificates:Default.
            builder.WebHost
                .UseUrls(configuration["urls"] ?? DefaultUrl)
                .UseKestrelHttpsConfiguration()
                .ConfigureKestrel(kestrel => kestrel.Configure(configuration.GetSection("Kestrel")));
        });
        await app.RunAsync();
    }
}
