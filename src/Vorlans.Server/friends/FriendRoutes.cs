/*
 * Serves friend lists and lets players ask for, accept, refuse and end friendships. A friendship
 * is two rows in friends, one for each direction, so a player's list is read by playerId alone. An
 * open request is one row in friendRequests, from sender to target. Ask adds that row, Process
 * replaces it with the pair of friend rows or just drops it, and Remove deletes the pair.
 */
using AddResult = Network.Responses.PostPendingFriendAddResponse.Result;
using ProcessResult = Network.Responses.PostPendingFriendProcessResponse.Result;

namespace Server;

/// <summary>Friendship is asked for by nickname, and holds both ways once it is accepted.</summary>
internal static class FriendRoutes
{
    /// <summary>
    /// Checked for both players on acceptance, not when asking. At 49 friends one more fits; at 50
    /// none does.
    /// </summary>
    private const int MaxFriends = 50;

    public static void Map(Router users)
    {
        users.Get("/user/friend/list", call =>
            new GetFriendListResponse { friends = PublicProfiles.Of(call, FriendsOf(call, call.Player.Id)) });
        users.Get("/user/friend/pending/list", call =>
            new GetPendingFriendListResponse { pendingFriends = PublicProfiles.Of(call, Requesters(call)) });
        users.Post<PostPendingFriendAddRequest>("/user/friend/pending/add", (call, request) =>
            new PostPendingFriendAddResponse { resultType = Ask(call, request).ToString() });
        users.Post<PostPendingFriendProcessRequest>("/user/friend/pending/process", (call, request) =>
            new PostPendingFriendProcessResponse { resultType = Process(call, request).ToString() });
        users.Post<PostFriendRemoveRequest>("/user/friend/remove", Remove);
    }

    private static AddResult Ask(Call call, PostPendingFriendAddRequest request)
    {
        var me = call.Player.Id;
        if (Players.IdByNickname(call, request.targetNickname) is not { } other) return AddResult.NotFound;
        if (other == me) return AddResult.Self;
        if (FriendsOf(call, me).Contains(other)) return AddResult.AlreadyFriend;

        // The insert skips a request that already stands, so a count of 0 means it is still
        // pending.
        var added = call.Db.Execute(
            "INSERT OR IGNORE INTO friendRequests (targetId, senderId) VALUES (@other, @me)", new { me, other });
        return added == 1 ? AddResult.Success : AddResult.Pending;
    }

    private static ProcessResult Process(Call call, PostPendingFriendProcessRequest request)
    {
        var me = call.Player.Id;
        if (Players.IdByCode(call, request.targetUserCode) is not { } other) return ProcessResult.UnknownError;

        var myFriends = FriendsOf(call, me);
        if (myFriends.Contains(other)) return ProcessResult.AlreadyFriend;
        // Without this check a caller could befriend any player whose code they know, unasked.
        if (!Requesters(call).Contains(other)) return ProcessResult.UnknownError;

        // A refusal goes straight to the deletion below. The two "full" results return before it,
        // so the request stays open and can be accepted once there is room.
        if (request.accept)
        {
            if (myFriends.Count >= MaxFriends) return ProcessResult.FullMe;
            if (FriendsOf(call, other).Count >= MaxFriends) return ProcessResult.FullTarget;

            call.Db.Execute("INSERT INTO friends (playerId, friendId) VALUES (@me, @other), (@other, @me)", new { me, other });
        }

        // Two players may have asked each other, and one answer settles both requests.
        call.Db.Execute(
            "DELETE FROM friendRequests WHERE targetId IN (@me, @other) AND senderId IN (@me, @other)", new { me, other });
        return ProcessResult.Success;
    }

    /// <summary>
    /// Removing a friend deletes two rows. An unknown code gives a null that matches no row, so it
    /// ends in the same refusal as a player who is not a friend.
    /// </summary>
    private static PostFriendRemoveResponse Remove(Call call, PostFriendRemoveRequest request)
    {
        var removed = call.Db.Execute(
            "DELETE FROM friends WHERE playerId IN (@me, @other) AND friendId IN (@me, @other)",
            new { me = call.Player.Id, other = Players.IdByCode(call, request.targetUserCode) });
        return removed > 0 ? new() : throw Refusal.NotFound("That player is not a friend.");
    }

    private static List<long> FriendsOf(Call call, long playerId) =>
        [.. call.Db.Query<long>("SELECT friendId FROM friends WHERE playerId = @playerId ORDER BY rowid", new { playerId })];

    private static IEnumerable<long> Requesters(Call call) =>
        call.Db.Query<long>("SELECT senderId FROM friendRequests WHERE targetId = @Id ORDER BY rowid", new { call.Player.Id });
}
