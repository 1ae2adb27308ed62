/*
 * Walks players through friendships and guilds by way of Caller's requests. Asking names a
 * nickname or a guild, but answering takes a user code, so the answering side first reads its
 * pending list and CodeOf finds the code there. Steps that return a string give the server's
 * result kind and leave judging it to the test, whereas Found and Enlist assert success
 * themselves.
 */
using System.Security.Cryptography;
using System.Text;

namespace Server.Tests;

/// <summary>The steps that lead to friendships and guilds.</summary>
public static class Social
{
    public static Task<string?> AskFriend(this Caller me, string nickname) =>
        me.Outcome("/user/friend/pending/add", new PostPendingFriendAddRequest(nickname));

    public static async Task<List<UserPublicInfo>> Friends(this Caller me) =>
        (await me.Get<GetFriendListResponse>("/user/friend/list")).friends;

    public static async Task<List<UserPublicInfo>> FriendRequests(this Caller me) =>
        (await me.Get<GetPendingFriendListResponse>("/user/friend/pending/list")).pendingFriends;

    public static Task<string?> AnswerFriend(this Caller me, string userCode, bool accept = true) =>
        me.Outcome("/user/friend/pending/process", new PostPendingFriendProcessRequest(userCode, accept));

    public static async Task<string?> Befriend(this Caller asker, Caller other)
    {
        // The result is not looked at. If the request was not recorded, CodeOf throws on the next
        // line.
        await asker.AskFriend(other.Nickname);
        return await other.AnswerFriend((await other.FriendRequests()).CodeOf(asker));
    }

    /// <summary>
    /// Throws unless exactly one profile matches. The whole nickname is compared, so "p1" does not
    /// pick "p10".
    /// </summary>
    public static string CodeOf(this List<UserPublicInfo> profiles, Caller player) =>
        profiles.Single(profile => profile.nickname == player.Nickname).userCode;

    public static Task<GetMyGuildResponse> MyGuild(this Caller me) => me.Get<GetMyGuildResponse>("/guild/my");

    public static Task<string?> TryFound(this Caller me, string name) =>
        me.Outcome("/guild/create", new PostGuildCreateRequest(name, new GuildIconInfo("shield", "#FF8800")));

    public static async Task<string> Found(this Caller me, string name = "Owls")
    {
        Assert.Equal("Success", await me.TryFound(name));
        // The id is read from the founder's own guild, which must exist once the assertion above
        // has passed.
        return (await me.MyGuild()).guild!.id;
    }

    public static Task<string?> AskToJoin(this Caller me, string guildId) =>
        me.Outcome("/guild/join", new PostGuildJoinRequest(guildId));

    public static async Task<List<UserPublicInfo>> Applicants(this Caller admin, string guildId) =>
        (await admin.Get<GetGuildRequestListResponse>($"/guild/{guildId}/request/list")).requests;

    public static async Task<List<UserPublicInfo>> Members(this Caller me, string guildId) =>
        (await me.Get<GetGuildMemberListResponse>($"/guild/{guildId}/member")).members;

    public static Task<string?> AnswerApplicant(this Caller admin, string guildId, string userCode, bool accept = true) =>
        admin.Outcome($"/guild/{guildId}/request/process", new PostGuildRequestProcessRequest(userCode, accept));

    public static async Task Enlist(this Caller admin, string guildId, Caller player)
    {
        await player.AskToJoin(guildId);
        // The applicant must have asked first, or CodeOf finds nobody in the list and throws.
        Assert.Equal("Success", await admin.AnswerApplicant(guildId, (await admin.Applicants(guildId)).CodeOf(player)));
    }

    /// <summary>
    /// Hashes credential, guild id and level joined by hyphens, and writes the SHA-256 as 64
    /// lower-case hex digits. For credential "abc", guild "7" and level 2 the hashed text is
    /// "abc-7-2". Equal arguments give the same token again.
    /// </summary>
    public static PostGuildContributeRequest Token(this Caller me, string guildId, int level) =>
        new(Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes($"{me.Credential}-{guildId}-{level}"))));

    /// <summary>
    /// The level travels only inside the hash, and the guild id must be the same in the path and
    /// the token.
    /// </summary>
    public static Task<PostGuildContributeResponse> Contribute(this Caller me, string guildId, int level) =>
        me.Post<PostGuildContributeResponse>($"/guild/{guildId}/contribute", me.Token(guildId, level));
}
