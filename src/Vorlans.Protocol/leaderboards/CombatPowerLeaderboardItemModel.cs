/*
 * Holds one leaderboard row, with combat power as text.
 */
namespace Models;

public sealed record CombatPowerLeaderboardItemModel
{
    public string nickname { get; init; } = "";
    public string combatPower { get; init; } = "";
}
