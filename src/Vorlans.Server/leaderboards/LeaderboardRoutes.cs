/*
 * Stores the scores that players report and serves two rankings of them. The three report handlers
 * check the value, update the caller's own row in players and return the same empty answer,
 * whether or not the row changed. The two leaderboard routes read those columns back through
 * Ranking, which leaves out players without a score. The highest vorlan level is stored here but
 * has no ranking route.
 */
using System.Globalization;

namespace Server;

/// <summary>The scores that games report, and the rankings made of them.</summary>
internal static class LeaderboardRoutes
{
    private static readonly object Noted = new { };

    public static void Map(Router players)
    {
        players.Post<PostSetCombatPowerRequest>("/user/combat-power", ReportCombatPower);
        players.Post<PostSetMaxStageRequest>("/user/max-stage", ReportMaxStage);
        players.Post<PostSetMaxVorlanRequest>("/user/max-vorlan", ReportMaxVorlan);
        players.Get("/leaderboard/combat-power", call => new GetCombatPowerLeaderboardResponse
        {
            userCount = Ranking.CombatPower.Count(call),
            leaderboardItems = [.. Ranking.CombatPower.Top(call)
                .Select(row => new CombatPowerLeaderboardItemModel { nickname = row.Nickname, combatPower = row.Score })],
            myRank = Ranking.CombatPower.RankOf(call, call.Player.Id),
        });
        players.Get("/leaderboard/max-stage", call => new GetMaxStageLeaderboardResponse
        {
            userCount = Ranking.MaxStage.Count(call),
            leaderboardItems = [.. Ranking.MaxStage.Top(call)
                .Select(row => new MaxStageLeaderboardItemModel { nickname = row.Nickname, maxStage = row.Score })],
            myRank = Ranking.MaxStage.RankOf(call, call.Player.Id),
        });
    }

    private static object ReportCombatPower(Call call, PostSetCombatPowerRequest request)
    {
        // Ranking compares the length of the text before the text itself, so a stored 0950 would
        // beat 999. The number is therefore parsed and written anew, not stored as sent.
        var power = Wire.Text(Input.Amount(request.combatPower));
        // Reading call.Player for the parameters creates a guest's profile on first contact, so
        // the update has a row to work on.
        call.Db.Execute("UPDATE players SET combatPower = @power WHERE id = @Id", new { power, call.Player.Id });
        return Noted;
    }

    // Combat power can fall. The other two are records, which a report that arrives late must not lower.
    private static object ReportMaxStage(Call call, PostSetMaxStageRequest request)
    {
        // The split must give exactly two parts: 3-12 passes, while 3 and -3-12 are refused here.
        // An empty part, as in 3-, gets through and is refused by StageNumber.
        if (request.maxStage.Split('-') is not [var ordinal, var level]) throw Refusal.Malformed("A stage reads like 3-12.");

        // The pair is compared ordinal first: over a stored 3-12, a report of 4-1 is written and
        // 3-9 is ignored. A comparison with null is not true in SQL, so the first report needs its
        // own condition.
        call.Db.Execute(
            """
            UPDATE players SET stageOrdinal = @ordinal, stageLevel = @level
            WHERE id = @Id AND (stageOrdinal IS NULL OR (stageOrdinal, stageLevel) < (@ordinal, @level))
            """,
            new { ordinal = StageNumber(ordinal), level = StageNumber(level), call.Player.Id });
        return Noted;
    }

    private static object ReportMaxVorlan(Call call, PostSetMaxVorlanRequest request)
    {
        if (request.maxVorlanLevel < 1) throw Refusal.Malformed("Levels begin at 1.");

        call.Db.Execute(
            "UPDATE players SET maxVorlanLevel = max(maxVorlanLevel, @maxVorlanLevel) WHERE id = @Id",
            new { request.maxVorlanLevel, call.Player.Id });
        return Noted;
    }

    /// <summary>
    /// NumberStyles.None admits digits alone, so signs and spaces are refused, as is a number too
    /// large for an int.
    /// </summary>
    private static int StageNumber(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Refusal.Malformed("A stage is two numbers.");
}
