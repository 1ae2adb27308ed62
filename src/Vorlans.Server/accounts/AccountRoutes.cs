namespace Server;

/// <summary>An account's life: made from a guest's profile, held by one device at a time, and deleted.</summary>
internal static class AccountRoutes
{
    public static void Map(Router users)
    {
        users.Get("/user/account/link", Link);
        users.Get("/user/account/check", Check);
        users.Post<PostAccountSignUpRequest>("/user/account/signup", SignUp, Saves.MaxJsonBytes);
        users.Post<PostAccountDeleteRequest>("/user/account/delete", Delete);
    }

    /// <summary>Removes all that the caller has here but the login. Most of it goes with the player's row.</summary>
    public static void Erase(Call call)
    {
        BackupRoutes.DeleteAllOf(call);
        if (Players.Find(call) is not { } player) return;

        Guilds.PassOnOrDissolve(call, player.Id);
        call.Db.Execute("DELETE FROM players WHERE id = @Id", new { player.Id });
    }

    // The game asks this right after a sign-in, so the device that checks next is the one the player has moved to.
    private static GetAccountLinkResponse Link(Call call) => new()
    {
        nickname = call.Db.ExecuteScalar<string>(
            "UPDATE players SET isChangingDevice = 1 WHERE credential = @Credential RETURNING nickname",
            new { call.Credential }) ?? "",
    };

    private static GetAccountCheckResponse Check(Call call)
    {
        var deviceId = Input.DeviceId(call.Query("deviceId"));
        if (Players.Find(call) is not { } player) return new();
        if (!player.IsChangingDevice) return new() { isInvalidDevice = player.DeviceId != deviceId };

        call.Db.Execute(
            "UPDATE players SET deviceId = @deviceId, isChangingDevice = 0 WHERE id = @Id", new { deviceId, player.Id });
        return new();
    }

    private static PostAccountSignUpResponse SignUp(Call call, PostAccountSignUpRequest request)
    {
        var asGuest = call.As(Input.DeviceId(request.deviceId));
        Saves.DemandUsable(request.data);
        if (Players.Find(call) is not null) return new() { internalError = true };
        if (!Names.IsNickname(request.nickname)) return new() { nicknameInvalid = true };
        if (Players.IdByNickname(call, request.nickname) is not null) return new() { nicknameExists = true };

        call.Db.Execute(
            "UPDATE players SET credential = @Credential, nickname = @nickname, deviceId = @deviceId WHERE id = @Id",
            new { call.Credential, request.nickname, request.deviceId, asGuest.Player.Id });

        // This save comes without a time, and must not stand in the way of any upload.
        Saves.Store(call, request.data, time: 0);
        return new() { id = call.Credential, nickname = request.nickname };
    }

    private static PostAccountDeleteResponse Delete(Call call, PostAccountDeleteRequest request)
    {
        if (request.nickname != call.Player.Nickname) throw Refusal.Forbidden("That is not this account's nickname.");

        Erase(call);
        return new();
    }
}
