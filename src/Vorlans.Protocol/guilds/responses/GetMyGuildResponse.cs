using System.Text.Json.Serialization;
using Models;

namespace Network.Responses;

public record GetMyGuildResponse : AbstractResponse
{
    /// <summary>Absent for a player without a guild.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public GuildInfo? guild { get; init; }

    /// <summary>The guild that the player has asked to join, if any.</summary>
    [JsonIgnore(Condition = JsonIgnoreCondition.WhenWritingNull)]
    public GuildInfo? pendingGuild { get; init; }

    public bool isAdmin { get; init; }
    public int contributionLevel { get; init; }
}
