/*
 * Handles requests to join a guild, the admin's answers to them, and leaving or being kicked. A
 * request is a row in guildRequests until the player cancels it or Process drops it, on acceptance
 * after adding a membership. AskToJoin turns away players who have a guild or an open request,
 * which keeps them to one of the two. Leaving and kicking both end in Remove and differ in who may
 * act and on whom.
 */
using JoinResult = Network.Responses.PostGuildJoinResponse.Result;
using ProcessResult = Network.Responses.PostGuildRequestProcessResponse.Result;

namespace Server;

/// <summary>Coming and going. A player is in one guild, or waits for one admin's answer, or neither.</summary>
internal static class MembershipRoutes
{
    public static void Map(Router users)
    {
        users.Post<PostGuildJoinRequest>("/guild/join", (call, request) =>
            new PostGuildJoinResponse { resultType = AskToJoin(call, request).ToString() });
        users.Post("/guild/cancel", call =>
        {
            // Cancelling without an open request deletes nothing and still succeeds.
            DropRequest(call, call.Player.Id);
            return new PostGuildCancelResponse();
        });
        users.Post<PostGuildLeaveRequest>("/guild/leave", (call, request) =>
        {
            // The guild's id comes from the body here, not from the path, and must be that of the
            // caller's own guild.
            Remove(call, Guilds.AsMember(call, request.guildId), call.Player.Id);
            return new PostGuildLeaveResponse();
        });
        users.Post<PostGuildKickRequest>("/guild/{guildId}/kick", (call, request) =>
        {
            // An unknown code gives null, which matches no member and so ends in the "not a
            // member" refusal.
            Remove(call, Guilds.AsAdmin(call), Players.IdByCode(call, request.targetUserCode));
            return new PostGuildKickResponse();
        });
        users.Get("/guild/{guildId}/member", call =>
            new GetGuildMemberListResponse { members = PublicProfiles.Of(call, Guilds.Members(call, Guilds.AsMember(call))) });
        users.Get("/guild/{guildId}/request/list", call =>
            new GetGuildRequestListResponse { requests = PublicProfiles.Of(call, Applicants(call, Guilds.AsAdmin(call))) });
        users.Post<PostGuildRequestProcessRequest>("/guild/{guildId}/request/process", (call, request) =>
            new PostGuildRequestProcessResponse { resultType = Process(call, request).ToString() });
    }

    private static JoinResult AskToJoin(Call call, PostGuildJoinRequest request)
    {
        var playerId = call.Player.Id;
        if (Guilds.Of(call, playerId) is not null) return JoinResult.AlreadyJoined;
        if (Guilds.AwaitedBy(call, playerId) is not null) return JoinResult.Pending;
        if (Guilds.Find(call, request.guildId) is not { } guild) return JoinResult.UnknownError;
        // This reserves no place. Others may join before the admin answers, so Process checks the
        // room again.
        if (!Guilds.Describe(call, guild).joinable) return JoinResult.Full;

        call.Db.Execute("INSERT INTO guildRequests (playerId, guildId) VALUES (@playerId, @Id)", new { playerId, guild.Id });
        return JoinResult.Success;
    }

    private static ProcessResult Process(Call call, PostGuildRequestProcessRequest request)
    {
        // A caller who is not the admin gets a result here, where AsAdmin would throw a refusal.
        if (Guilds.LedByCaller(call) is not { } guild) return ProcessResult.Unauthorized;
        if (Players.IdByCode(call, request.targetUserCode) is not { } playerId) return ProcessResult.NotPending;
        if (Guilds.Of(call, playerId) is not null) return ProcessResult.AlreadyJoined;
        // Only players who asked to join this very guild can be let in or turned down.
        if (!Applicants(call, guild).Contains(playerId)) return ProcessResult.NotPending;

        if (request.accept)
        {
            // Returns before the request is dropped, so the admin can accept it later, once there
            // is room.
            if (!Guilds.Describe(call, guild).joinable) return ProcessResult.Full;
            Guilds.AddMember(call, guild.Id, playerId);
        }
        // Acceptance and refusal both end the request, and a player let in must not keep one open.
        DropRequest(call, playerId);
        return ProcessResult.Success;
    }

    private static void Remove(Call call, Guild guild, long? playerId)
    {
        // Keeps the admin among the members, so that adminId does not name somebody outside the
        // guild.
        if (playerId == guild.AdminId) throw Refusal.Conflict("The admin can only delete the guild.");

        // The guild is part of the condition, so an admin cannot remove a member of another guild.
        var removed = call.Db.Execute(
            "DELETE FROM guildMembers WHERE playerId = @playerId AND guildId = @Id", new { playerId, guild.Id });
        if (removed == 0) throw Refusal.NotFound("That player is not a member.");
    }

    /// <summary>
    /// The oldest request comes first.
    /// </summary>
    private static IEnumerable<long> Applicants(Call call, Guild guild) =>
        call.Db.Query<long>("SELECT playerId FROM guildRequests WHERE guildId = @Id ORDER BY rowid", new { guild.Id });

    /// <summary>
    /// The player's id is enough, because a player waits for one guild at a time.
    /// </summary>
    private static void DropRequest(Call call, long playerId) =>
        call.Db.Execute("DELETE FROM guildRequests WHERE playerId = @playerId", new { playerId });
}
