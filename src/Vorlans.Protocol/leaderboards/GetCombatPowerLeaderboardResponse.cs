/*
 * Returns the combat power rows, the user count and the player's own rank.
 */
using Models;

namespace Network.Responses;

public sealed record GetCombatPowerLeaderboardResponse : AbstractResponse
{
    public int userCount { get; init; }
    public List<CombatPowerLeaderboardItemModel> leaderboardItems { get; init; } = [];
    public int myRank { get; init; }
}
