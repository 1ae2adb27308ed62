/*
 * Describes one player in the friend, pending friend, guild member and guild request lists, which
 * share this model.
 */
namespace Models;

/// <summary>What other players may see of a player.</summary>
public sealed record UserPublicInfo
{
    public string guildId { get; init; } = "";
    public long guildTime { get; init; }
    public int todayContributionCount { get; init; }
    public int totalContributionCount { get; init; }
    public string nickname { get; init; } = "";
    /// <summary>
    /// Text, because combat power is a BigInteger where PostSetCombatPowerRequest takes it in.
    /// </summary>
    public string combatPower { get; init; } = "";
    public int combatPowerRank { get; init; }
    public string maxStage { get; init; } = "";
    public int maxStageRank { get; init; }
    public int maxVorlanLevel { get; init; }
    public long saveLastTime { get; init; }
    public string userCode { get; init; } = "";
}
