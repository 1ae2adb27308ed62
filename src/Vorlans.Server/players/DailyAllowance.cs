/*
 * Counts uses per player, kind and day in dailyCounts, and refuses a use beyond the limit. A count
 * is looked up under today's number, so a new day starts from zero without any reset.
 */
namespace Server;

/// <summary>Something that a player may do a few times a day. Days turn at midnight UTC+9.</summary>
internal sealed class DailyAllowance(string kind, int limit)
{
    public static readonly DailyAllowance FreeDiamonds = new("freeDiamonds", 1);
    public static readonly DailyAllowance GoldenGoblinAds = new("goldenGoblinAds", 5);
    public static readonly DailyAllowance UnluckyAds = new("unluckyAds", 5);
    public static readonly DailyAllowance Contributions = new("contributions", 10);

    private const int DayLength = 24 * 3600;
    private const int ZoneOffset = 9 * 3600;

    public int Limit => limit;

    public int UsedToday(Call call) => UsedToday(call, call.Player.Id);

    /// <summary>
    /// A player with no row for today has no scalar to read, which gives 0.
    /// </summary>
    public int UsedToday(Call call, long playerId) => call.Db.ExecuteScalar<int>(
        "SELECT count FROM dailyCounts WHERE playerId = @playerId AND kind = @kind AND day = @day",
        new { playerId, kind, day = Today(call) });

    /// <returns>Today's count, this use included.</returns>
    public int Use(Call call)
    {
        var count = UsedToday(call) + 1;
        if (count > limit) throw Refusal.Conflict("There are none left today.");

        call.Db.Execute(
            "REPLACE INTO dailyCounts (playerId, kind, day, count) VALUES (@Id, @kind, @day, @count)",
            new { call.Player.Id, kind, day = Today(call), count });
        return count;
    }

    /// <summary>
    /// At 15:00 UTC on the first day of Unix time, 54,000 + 32,400 = 86,400 gives day 1. One second
    /// earlier gives day 0.
    /// </summary>
    private static long Today(Call call) => (call.Now + ZoneOffset) / DayLength;
}
