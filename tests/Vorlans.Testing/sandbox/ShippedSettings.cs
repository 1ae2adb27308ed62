using Microsoft.Extensions.Configuration;
using Platform;

namespace Testing;

public static class ShippedSettings
{
    private static readonly IConfiguration File = new ConfigurationBuilder()
        .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
        .Build();

    /// <summary>The settings that the game ships with, but for the data folder.</summary>
    public static GameSettings In(string dataFolder) => GameSettings.Read(key => key == "DataFolder" ? dataFolder : File[key]);
}
