namespace Server;

/// <summary>An order of the players who have reported a score. Between equals the older profile leads.</summary>
internal sealed class Ranking
{
    /// <summary>Without leading zeros, the longer of two decimal texts is the greater number.</summary>
    public static readonly Ranking CombatPower = new(score: "combatPower", keys: ["length(combatPower)", "combatPower", "-id"]);

    public static readonly Ranking MaxStage =
        new(score: "stageOrdinal || '-' || stageLevel", keys: ["stageOrdinal", "stageLevel", "-id"]);

    private const int Listed = 100;

    private readonly string _countSql;
    private readonly string _topSql;
    private readonly string _rankSql;

    // Each set of keys has an index in the schema. The first key is null until the player reports.
    private Ranking(string score, string[] keys)
    {
        var ranked = $"FROM players WHERE {keys[0]} IS NOT NULL";
        var row = string.Join(", ", keys);
        var greatestFirst = string.Join(", ", keys.Select(key => $"{key} DESC"));

        _countSql = $"SELECT count(*) {ranked}";
        _topSql = $"SELECT coalesce(nickname, ''), {score} {ranked} ORDER BY {greatestFirst} LIMIT {Listed}";
        _rankSql = $"SELECT count(*) {ranked} AND ({row}) >= (SELECT {row} {ranked} AND id = @playerId)";
    }

    public int Count(Call call) => call.Db.ExecuteScalar<int>(_countSql);

    /// <summary>A guest's nickname is empty.</summary>
    public IEnumerable<(string Nickname, string Score)> Top(Call call) => call.Db.Query<(string, string)>(_topSql);

    /// <returns>The place from 1, or 0 for a player who has reported no score.</returns>
    public int RankOf(Call call, long playerId) => call.Db.ExecuteScalar<int>(_rankSql, new { playerId });
}
