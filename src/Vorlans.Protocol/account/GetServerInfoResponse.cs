namespace Network.Responses;

public sealed record GetServerInfoResponse : AbstractResponse
{
    /// <summary>The lowest game version that may play, as dotted numbers.</summary>
    public string minVersion { get; init; } = "";

    /// <summary>The server time in seconds.</summary>
    public long currentTime { get; init; }

    /// <summary>Another base address for the main backend, or empty.</summary>
    public string mainServerEndpoint { get; init; } = "";

    /// <summary>Empty unless the server is down for maintenance.</summary>
    public string maintenanceMessage { get; init; } = "";
}
