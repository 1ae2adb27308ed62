using Microsoft.Extensions.Configuration;
using Platform;
using Server;

namespace Desktop;

/// <param name="FrameTimes">A file for the times of the frames, or null. Only a benchmark asks, and only by the environment.</param>
internal sealed record DesktopSettings(GameSettings Game, ServerSettings Server, RendererKind Renderer, string? FrameTimes)
{
    /// <summary>Reads appsettings.json, then the VORLANS_ variables, then the command line; the last one to speak wins.</summary>
    public static DesktopSettings Read(string[] args)
    {
        try
        {
            var configuration = new ConfigurationBuilder()
                .AddJsonFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"))
                .AddEnvironmentVariables("VORLANS_")
                .Build();
            Override(configuration, args);

            var game = GameSettings.Read(key => configuration[key]);
            var server = ServerSettings.Load(configuration) with { DataFolder = game.DataFolder };
            var frameTimes = configuration["FrameTimes"] is { Length: > 0 } path ? Path.GetFullPath(path) : null;
            return new DesktopSettings(game, server, ReadRenderer(configuration["Renderer"]), frameTimes);
        }
        catch (Exception failure) when (failure is FormatException or InvalidDataException or IOException or InvalidOperationException)
        {
            throw new StartException(failure.Message);
        }
    }

    /// <summary>An unknown option is refused: a misspelt data folder would otherwise open the player's real game.</summary>
    private static void Override(IConfiguration configuration, string[] args)
    {
        foreach (var argument in args)
        {
            var parts = argument.Split('=', 2);
            if (parts is not [['-', '-', .. var key], var value] || configuration[key] is null)
                throw new FormatException($"\"{parts[0]}\" is not of the form --Setting=value with a setting of appsettings.json.");
            configuration[key] = value;
        }
    }

    private static RendererKind ReadRenderer(string? name) => name?.ToLowerInvariant() switch
    {
        "auto" => RendererKind.Auto,
        "gl" => RendererKind.Gl,
        "cpu" => RendererKind.Cpu,
        _ => throw new FormatException("The setting Renderer must be auto, gl or cpu."),
    };
}
