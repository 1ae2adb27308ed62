namespace Server;

internal static class SaveRoutes
{
    public static void Map(Router users)
    {
        users.Get("/game-data/load", Load);
        users.Post<PostSaveDataRequest>("/game-data/save", Save, Saves.MaxJsonBytes);
    }

    private static byte[] Load(Call call) =>
        call.Db.QuerySingle<byte[]>("SELECT data FROM saves WHERE playerId = @Id", new { call.Player.Id });

    private static PostSaveDataResponse Save(Call call, PostSaveDataRequest request)
    {
        Saves.DemandUsable(request.data);
        if (request.time < 0) throw Refusal.Malformed("A save's time cannot be negative.");

        var answer = new PostSaveDataResponse { time = call.Now };
        if (Input.DeviceId(request.deviceId) != call.Player.DeviceId) return answer with { isInvalidDevice = true };
        if (IsOvertaken(call, request.time)) return answer;

        Saves.Store(call, request.data, request.time);
        return answer with { result = true };
    }

    // Uploads are not queued, so they can arrive out of order.
    private static bool IsOvertaken(Call call, long time)
    {
        // Once the server's own clock has been set back, new saves bear earlier times than old ones. Refusing them
        // would have the game load the same stale copy at every start until the clock had caught up.
        if (call.Now < call.Player.LastSavedAt) return false;

        return time < call.Db.ExecuteScalar<long>("SELECT time FROM saves WHERE playerId = @Id", new { call.Player.Id });
    }
}
