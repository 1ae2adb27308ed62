/*
 * Holds one leaderboard row, with the highest stage as text.
 */
namespace Models;

public sealed record MaxStageLeaderboardItemModel
{
    public string nickname { get; init; } = "";
    public string maxStage { get; init; } = "";
}
