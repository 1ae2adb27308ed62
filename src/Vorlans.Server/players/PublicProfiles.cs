/*
 * Builds the public view of players from their row, their guild membership, today's contributions
 * and their ranks. The list follows the order of the ids given, with separate queries for each
 * player.
 */
namespace Server;

/// <summary>The one place where a player is described to another, so the one place that must leave credentials out.</summary>
internal static class PublicProfiles
{
    public static List<UserPublicInfo> Of(Call call, IEnumerable<long> playerIds) => [.. playerIds.Select(id => Of(call, id))];

    private static UserPublicInfo Of(Call call, long id)
    {
        // The left join keeps a player without a guild, whose guild columns then take the
        // defaults. An id with no player makes QuerySingle throw.
        var profile = call.Db.QuerySingle<UserPublicInfo>(
            """
            SELECT nickname, code AS userCode, lastSavedAt AS saveLastTime, maxVorlanLevel,
                   coalesce(combatPower, '0') AS combatPower, coalesce(stageOrdinal || '-' || stageLevel, '1-1') AS maxStage,
                   coalesce(guildId, '') AS guildId, coalesce(joinedAt, 0) AS guildTime,
                   coalesce(contributions, 0) AS totalContributionCount
            FROM players LEFT JOIN guildMembers ON playerId = id
            WHERE id = @id
            """,
            new { id });
        // Without a reported score the ranks are 0, although the texts read 0 and 1-1.
        return profile with
        {
            todayContributionCount = DailyAllowance.Contributions.UsedToday(call, id),
            combatPowerRank = Ranking.CombatPower.RankOf(call, id),
            maxStageRank = Ranking.MaxStage.RankOf(call, id),
        };
    }
}
