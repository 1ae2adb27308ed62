/*
 * Builds the guild requests, each a routine that Ask creates from a caller, a request lambda and
 * two callbacks. All of them require Caller.User, so a device identity is not enough here. The
 * guild is named in one of two ways: joining and leaving put its id in the body, while requests
 * about a given guild's members, contributions, applications and skills put it in the address
 * through InGuild. The two helpers at the end escape whatever goes into an address.
 */
using Models;
using Network.Requests;
using Network.Responses;
using static Network.HttpRequests;

namespace Network;

// Guilds.
public static partial class RequestManager
{
    public static IEnumerator<Wait> PostGuildCreate(string name, GuildIconInfo icon,
        OnSuccessDelegate<PostGuildCreateResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostGuildCreateRequestUrl, new PostGuildCreateRequest(name, icon)),
            onSuccess, onError);

    /// <summary>
    /// Reads the list page by page: null asks for the first page, and a value asks for what follows
    /// it.
    /// </summary>
    public static IEnumerator<Wait> GetGuildList(string? startAfter,
        OnSuccessDelegate<GetGuildListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(MainServerGetGuildListRequestUrl + PageQuery(startAfter)), onSuccess, onError);

    public static IEnumerator<Wait> PostGuildJoin(string guildId,
        OnSuccessDelegate<PostGuildJoinResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostGuildJoinRequestUrl, new PostGuildJoinRequest(guildId)), onSuccess, onError);

    /// <summary>
    /// Takes no guild id and sends no body, so only the caller's identity says whose request is
    /// cancelled.
    /// </summary>
    public static IEnumerator<Wait> PostGuildCancel(
        OnSuccessDelegate<PostGuildCancelResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostGuildCancelRequestUrl), onSuccess, onError);

    /// <summary>
    /// The id goes in the body, as for joining; the address is used as it stands.
    /// </summary>
    public static IEnumerator<Wait> PostGuildLeave(string guildId,
        OnSuccessDelegate<PostGuildLeaveResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(MainServerPostGuildLeaveRequestUrl, new PostGuildLeaveRequest(guildId)), onSuccess, onError);

    /// <summary>
    /// Needs no id either: the guild is found from the caller.
    /// </summary>
    public static IEnumerator<Wait> GetMyGuild(
        OnSuccessDelegate<GetMyGuildResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(MainServerGetMyGuildRequestUrl), onSuccess, onError);

    /// <summary>
    /// The address says which guild, and the body repeats its name as a second detail.
    /// </summary>
    public static IEnumerator<Wait> PostGuildDelete(string guildId, string guildName,
        OnSuccessDelegate<PostGuildDeleteResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(InGuild(MainServerPostGuildDeleteRequestUrl, guildId), new PostGuildDeleteRequest(guildName)),
            onSuccess, onError);

    public static IEnumerator<Wait> GetGuildMemberList(string guildId,
        OnSuccessDelegate<GetGuildMemberListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(InGuild(MainServerGetGuildMemberRequestUrl, guildId)), onSuccess, onError);

    /// <summary>
    /// The hash is passed on unchanged. PostGuildCheckContribute sends the same pair to another
    /// address, so the two are easy to mix up.
    /// </summary>
    public static IEnumerator<Wait> PostGuildContribute(string guildId, string hash,
        OnSuccessDelegate<PostGuildContributeResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(InGuild(MainServerPostGuildContributeRequestUrl, guildId),
            new PostGuildContributeRequest(hash)), onSuccess, onError);

    public static IEnumerator<Wait> PostGuildCheckContribute(string guildId, string hash,
        OnSuccessDelegate<PostGuildCheckContributeResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(InGuild(MainServerPostGuildCheckContributeRequestUrl, guildId),
            new PostGuildCheckContributeRequest(hash)), onSuccess, onError);

    /// <summary>
    /// The address constant lacks the usual ending but is used like the others, with the guild's id
    /// filled in.
    /// </summary>
    public static IEnumerator<Wait> GetGuildRequestList(string guildId,
        OnSuccessDelegate<GetGuildRequestListResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Get(InGuild(MainServerGetGuildRequestList, guildId)), onSuccess, onError);

    /// <summary>
    /// Accepting and refusing share this request; only the flag in the body differs.
    /// </summary>
    public static IEnumerator<Wait> PostGuildRequestProcess(string guildId, string userCode, bool accept,
        OnSuccessDelegate<PostGuildRequestProcessResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(InGuild(MainServerPostGuildRequestProcessRequestUrl, guildId),
            new PostGuildRequestProcessRequest(userCode, accept)), onSuccess, onError);

    /// <summary>
    /// The member is named by user code in the body, the guild by its id in the address.
    /// </summary>
    public static IEnumerator<Wait> PostGuildKick(string guildId, string userCode,
        OnSuccessDelegate<PostGuildKickResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(InGuild(MainServerPostGuildKickRequestUrl, guildId), new PostGuildKickRequest(userCode)),
            onSuccess, onError);

    /// <summary>
    /// The level is sent as given, with no check or sum here, so the caller decides which number it
    /// passes.
    /// </summary>
    public static IEnumerator<Wait> PostGuildSkillUpgrade(string guildId, string skillId, int level,
        OnSuccessDelegate<PostGuildSkillUpgradeResponse> onSuccess, OnErrorDelegate<ErrorResponse> onError) =>
        Ask(Caller.User, () => Post(InGuild(MainServerPostGuildSkillUpgradeRequestUrl, guildId),
            new PostGuildSkillUpgradeRequest(skillId, level)), onSuccess, onError);

    /// <summary>
    /// Fills the "{0}" in an address. Escaping keeps the id within one path segment: "a/b" becomes
    /// "a%2Fb". An address without the mark comes back unchanged and the id is silently lost, so
    /// use this only with addresses that contain it.
    /// </summary>
    private static string InGuild(string url, string guildId) => url.Replace("{0}", Uri.EscapeDataString(guildId));

    /// <summary>
    /// Null adds nothing to the address, but an empty text still yields "?start_after=". A value is
    /// escaped, so "x y" becomes "?start_after=x%20y".
    /// </summary>
    private static string PageQuery(string? startAfter) =>
        startAfter is null ? "" : "?start_after=" + Uri.EscapeDataString(startAfter);
}
