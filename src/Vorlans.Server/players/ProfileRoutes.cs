/*
 * Answers one route with the caller's purchases, daily counts, boosted stages and guild skills,
 * gathered in the request's transaction. A guest is admitted on the way, while a user without a
 * profile gets an answer holding little more than the id.
 */
namespace Server;

/// <summary>The profile that the game reads at start-up.</summary>
internal static class ProfileRoutes
{
    public static void Map(Router players) => players.Get("/user", Read);

    private static GetUserInfoResponse Read(Call call)
    {
        // A sign-up that was never finished: the missing link tells the game to sign out.
        if (Players.FindOrAdmit(call) is not { } player) return new() { userInfo = new() { id = call.Credential } };

        // Ordering by rowid keeps the list in a stable order, which SQL does not promise
        // otherwise.
        var boostedStages = call.Db.Query<string>(
            "SELECT stageId FROM boostedStages WHERE playerId = @Id ORDER BY rowid", new { player.Id });
        // The counters are given player.Id, because their shorter form reads call.Player and would
        // query the profile again.
        return new()
        {
            userInfo = new()
            {
                id = call.Credential,
                diamonds = player.Diamonds,
                adsRemoval = player.HasAdsRemoval,
                burningPass = player.HasPassAt(call.Now),
                goldenMonsterCount = DailyAllowance.GoldenGoblinAds.UsedToday(call, player.Id),
                unluckyCount = DailyAllowance.UnluckyAds.UsedToday(call, player.Id),
                stageBoosterIds = [.. boostedStages],
                stageBoosterCount = player.Boosters,
                accountLink = player.Nickname is not null,
                nickname = player.Nickname ?? "",
            },
            guildSkill = Guilds.Of(call, player.Id) is { } guild ? Guilds.Skills(call, guild) : null,
        };
    }
}
