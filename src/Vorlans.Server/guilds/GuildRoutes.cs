/*
 * Lists guilds, shows the caller's own, and founds and deletes them. Rows come from the database
 * as Guild records and pass through Guilds.Describe before they are sent. A founder is written
 * twice, as the guild's adminId and as its first member. Expected failures come back as a named
 * result, while malformed input and a caller who is not the admin are refused by an exception.
 */
using CreateResult = Network.Responses.PostGuildCreateResponse.Result;
using DeleteResult = Network.Responses.PostGuildDeleteResponse.Result;

namespace Server;

/// <summary>Founding, finding and deleting guilds.</summary>
internal static class GuildRoutes
{
    // The game shows the first page only.
    private const int PageSize = 100;

    public static void Map(Router users)
    {
        users.Get("/guild/list", List);
        users.Get("/guild/my", Mine);
        users.Post<PostGuildCreateRequest>("/guild/create", (call, request) =>
            new PostGuildCreateResponse { resultType = Create(call, request).ToString() });
        users.Post<PostGuildDeleteRequest>("/guild/{guildId}/delete", (call, request) =>
            new PostGuildDeleteResponse { resultType = Delete(call, request).ToString() });
    }

    /// <summary>
    /// GuildCoinRoutes builds its answer from this too. Without a guild, isAdmin is false, since a
    /// missing AdminId equals no player's id.
    /// </summary>
    public static GetMyGuildResponse Mine(Call call)
    {
        var guild = Guilds.Of(call, call.Player.Id);
        return new()
        {
            guild = guild is null ? null : Guilds.Describe(call, guild),
            pendingGuild = Guilds.AwaitedBy(call, call.Player.Id) is { } awaited ? Guilds.Describe(call, awaited) : null,
            isAdmin = guild?.AdminId == call.Player.Id,
            contributionLevel = DailyAllowance.Contributions.UsedToday(call),
        };
    }

    // A page starts after the id of the last guild on the page before.
    private static GetGuildListResponse List(Call call)
    {
        // The filter and the order must use the same column. A guild deleted between two pages
        // then shifts nothing on the next one.
        var page = call.Db.Query<Guild>(
            "SELECT * FROM guilds WHERE id > @after ORDER BY id LIMIT @size",
            new { after = call.Query("start_after"), size = PageSize });
        return new() { guilds = [.. page.Select(guild => Guilds.Describe(call, guild))] };
    }

    private static CreateResult Create(Call call, PostGuildCreateRequest request)
    {
        var (type, color) = (Input.Id(request.icon.type), request.icon.color);
        // Takes a # and exactly six hex digits, so #FF8800 passes, while #F80 and FF8800 do not.
        if (color is not ['#', .. { Length: 6 } digits] || !digits.All(char.IsAsciiHexDigit))
        {
            throw Refusal.Malformed("A colour reads like #FF8800.");
        }

        var adminId = call.Player.Id;
        // A player may not found a guild while in another or while waiting for an answer from one.
        if (Guilds.Of(call, adminId) is not null) return CreateResult.AlreadyJoined;
        if (Guilds.AwaitedBy(call, adminId) is not null) return CreateResult.Pending;
        if (!Names.IsGuildName(request.name)) return CreateResult.IllegalName;

        var id = Credentials.NewPublicId();
        // A name that is already taken makes the insert skip its row, and the count of 0 tells so.
        var added = call.Db.Execute(
            "INSERT OR IGNORE INTO guilds (id, name, iconType, iconColor, adminId) VALUES (@id, @name, @type, @color, @adminId)",
            new { id, request.name, type, color, adminId });
        if (added == 0) return CreateResult.DuplicatedName;

        // Guilds.Of finds a player's guild by membership, so without this row the founder would
        // seem to have none.
        Guilds.AddMember(call, id, adminId);
        return CreateResult.Success;
    }

    private static DeleteResult Delete(Call call, PostGuildDeleteRequest request)
    {
        var guild = Guilds.AsAdmin(call);
        if (request.guildName != guild.Name) return DeleteResult.InvalidName;
        // The admin is a member too, so a count of 1 means that nobody else is left.
        if (Guilds.Members(call, guild).Count > 1) return DeleteResult.NotEmpty;

        Guilds.Dissolve(call, guild);
        return DeleteResult.Success;
    }
}
