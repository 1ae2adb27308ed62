namespace Server;

/// <summary>What the keeper of a server decides. Begin with <see cref="Load"/>, and change values by <c>with</c>.</summary>
public sealed record ServerSettings
{
    private ServerSettings()
    {
    }

    /// <summary>The folder that holds the database.</summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Vorlans");

    /// <summary>The secret in the address of the backup store, set as <c>Backup:Token</c> like the game's.</summary>
    public string BackupToken { get; init; } = "";

    public string MinVersion { get; init; } = "0";

    /// <summary>While this is not empty, games show it in place of starting.</summary>
    public string MaintenanceMessage { get; init; } = "";

    public IReadOnlyList<Notice> Notices { get; init; } = [];
    public IReadOnlyList<Gift> Gifts { get; init; } = [];
    public IReadOnlyList<Coupon> Coupons { get; init; } = [];

    /// <summary>Reads <c>serversettings.json</c> beside the program, with any overrides laid over it.</summary>
    public static ServerSettings Load(IConfiguration? overrides = null)
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "serversettings.json"));
        var builder = new ConfigurationBuilder().AddJsonStream(file);
        var configuration = (overrides is null ? builder : builder.AddConfiguration(overrides)).Build();

        var settings = new ServerSettings { BackupToken = configuration["Backup:Token"] ?? "" };
        var defaultFolder = settings.DataFolder;
        configuration.Bind(settings);
        return string.IsNullOrEmpty(settings.DataFolder) ? settings with { DataFolder = defaultFolder } : settings;
    }
}
