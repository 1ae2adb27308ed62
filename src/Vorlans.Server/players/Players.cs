/*
 * Looks players up by credential, public code or nickname, and creates a guest's profile when a
 * device identifier has none.
 */
namespace Server;

internal static class Players
{
    public static Player? Find(Call call) =>
        call.Db.QuerySingleOrDefault<Player>("SELECT * FROM players WHERE credential = @Credential", new { call.Credential });

    /// <summary>Makes a profile for a guest who has none. A user who has not signed up stays without one.</summary>
    public static Player? FindOrAdmit(Call call)
    {
        var player = Find(call);
        // A user id fails the device check, so it gets null back and no new row.
        if (player is not null || !Credentials.IsDeviceId(call.Credential)) return player;

        return call.Db.QuerySingle<Player>(
            "INSERT INTO players (credential, code, createdAt) VALUES (@Credential, @code, @Now) RETURNING *",
            new { call.Credential, code = Credentials.NewPublicId(), call.Now });
    }

    /// <summary>
    /// The nullable type matters: with a plain long, an unknown code would come back as 0 instead
    /// of null.
    /// </summary>
    public static long? IdByCode(Call call, string code) =>
        call.Db.ExecuteScalar<long?>("SELECT id FROM players WHERE code = @code", new { code });

    public static long? IdByNickname(Call call, string nickname) =>
        call.Db.ExecuteScalar<long?>("SELECT id FROM players WHERE nickname = @nickname", new { nickname });
}
