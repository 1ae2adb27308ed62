/*
 * Sends the player's scores to the main server and asks it for leaderboards and friend data. Each
 * method pairs a kind of caller with a lambda that builds the request, and hands both to Report or
 * Ask, which run them through Exchange. Score reports ignore the server's answer, while the other
 * calls parse it and run one of two callbacks. Scores and leaderboards also work for a guest, who
 * is named by the encrypted device identifier; friend calls need a signed-in user.
 */
using Network.Requests;
using Network.Responses;
using static Network.HttpRequests;

namespace Network;

// Progress reports, leaderboards and friends.
public static partial class RequestManager
{
    /// <summary>
    /// Report gives Exchange an empty handler, so an answer with an error status is dropped without
    /// the log line that Fail would write.
    /// </summary>
    public static IEnumerator<Wait> PostSetCombatPower(BigInteger combatPower) =>
        Report(Caller.UserOrDevice, () => Post(MainServerPostSetCombatPowerRequestUrl,
            new PostSetCombatPowerRequest(combatPower)));

    public static IEnumerator<Wait> PostSetMaxStage(string maxStage) =>
        Report(Caller.UserOrDevice, () => Post(MainServerPostSetMaxStageRequestUrl, new PostSetMaxStageRequest(maxStage)));

    public static IEnumerator<Wait> PostSetMaxVorlan(int maxVorlanLevel) =>
        Report(Caller.UserOrDevice, () => Post(MainServerPostSetMaxVorlanRequestUrl,
            new PostSetMaxVorlanRequest(maxVorlanLevel)));

    public static IEnumerator<Wait> GetCombatPowerLeaderboard(
        OnSuccessDelegate<GetCombatPowerLeaderboardResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get(MainServerGetCombatPowerLeaderboardRequestUrl), onSuccess, onError);

    public static IEnumerator<Wait> GetMaxStageLeaderboard(
        OnSuccessDelegate<GetMaxStageLeaderboardResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.UserOrDevice, () => Get(MainServerGetMaxStageLeaderboardRequestUrl), onSuccess, onError);

    /// <summary>
    /// For a guest, SetAuthorizationHeader throws inside the routine before anything is sent, so
    /// onError does not run. The same holds for the friend calls below: check for a signed-in user
    /// before starting them.
    /// </summary>
    public static IEnumerator<Wait> GetFriendList(
        OnSuccessDelegate<GetFriendListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(MainServerGetFriendListRequestUrl), onSuccess, onError);

    public static IEnumerator<Wait> PostFriendRemove(string targetUserCode,
        OnSuccessDelegate<PostFriendRemoveResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostFriendRemoveRequestUrl, new PostFriendRemoveRequest(targetUserCode)),
            onSuccess, onError);

    public static IEnumerator<Wait> GetPendingFriendList(
        OnSuccessDelegate<GetPendingFriendListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(MainServerGetPendingFriendListRequestUrl), onSuccess, onError);

    /// <summary>
    /// A new friend request names the other player by nickname, whereas removing and processing
    /// name them by user code. Both are plain strings, so the compiler will not catch a mix-up.
    /// </summary>
    public static IEnumerator<Wait> PostPendingFriendAdd(string targetNickname,
        OnSuccessDelegate<PostPendingFriendAddResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostPendingFriendAddRequestUrl, new PostPendingFriendAddRequest(targetNickname)),
            onSuccess, onError);

    public static IEnumerator<Wait> PostPendingFriendProcess(string targetUserCode, bool accept,
        OnSuccessDelegate<PostPendingFriendProcessResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostPendingFriendProcessRequestUrl,
            new PostPendingFriendProcessRequest(targetUserCode, accept)), onSuccess, onError);
}
