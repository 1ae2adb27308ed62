/*
 * Returns the highest stage rows, the user count and the player's own rank.
 */
using Models;

namespace Network.Responses;

public sealed record GetMaxStageLeaderboardResponse : AbstractResponse
{
    public int userCount { get; init; }
    public List<MaxStageLeaderboardItemModel> leaderboardItems { get; init; } = [];
    public int myRank { get; init; }
}
