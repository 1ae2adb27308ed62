/*
 * Looks up guilds and their members, decides whether the caller may act on one, and builds the
 * description that the game receives. The lookups return null when nothing fits, while AsMember
 * and AsAdmin throw a refusal, so routes can use their result directly. Membership is a row in
 * guildMembers and leadership is the guild's adminId, and a change to one does not change the
 * other.
 */
using System.Numerics;

namespace Server;

/// <summary>Finding and describing guilds, and who may act on one.</summary>
internal static class Guilds
{
    /// <summary>
    /// A guild holds this many players plus two for each level of its member skill, so level 3
    /// gives 16 places.
    /// </summary>
    private const int BaseCapacity = 10;
    private const int PlacesPerLevel = 2;

    public static Guild? Find(Call call, string id) =>
        call.Db.QuerySingleOrDefault<Guild>("SELECT * FROM guilds WHERE id = @id", new { id });

    /// <summary>
    /// Relies on a player having at most one membership, since a second row would make the query
    /// throw.
    /// </summary>
    public static Guild? Of(Call call, long playerId) => call.Db.QuerySingleOrDefault<Guild>(
        "SELECT guilds.* FROM guilds JOIN guildMembers ON guildId = id WHERE playerId = @playerId", new { playerId });

    /// <summary>The guild that the player has asked to join.</summary>
    public static Guild? AwaitedBy(Call call, long playerId) => call.Db.QuerySingleOrDefault<Guild>(
        "SELECT guilds.* FROM guilds JOIN guildRequests ON guildId = id WHERE playerId = @playerId", new { playerId });

    /// <summary>The guild that the request names, by default in its path, provided that the caller belongs to it.</summary>
    public static Guild AsMember(Call call, string? guildId = null) =>
        Of(call, call.Player.Id) is { } guild && guild.Id == (guildId ?? call.RouteValue("guildId"))
            ? guild
            : throw Refusal.Forbidden("Only the guild's members may do that.");

    /// <summary>
    /// A guild that does not exist is refused in the same way as one that somebody else leads.
    /// </summary>
    public static Guild AsAdmin(Call call) => LedByCaller(call) ?? throw Refusal.Forbidden("Only the guild's admin may do that.");

    /// <summary>The guild named in the path, if the caller is its admin.</summary>
    public static Guild? LedByCaller(Call call) =>
        Find(call, call.RouteValue("guildId")) is { } guild && guild.AdminId == call.Player.Id ? guild : null;

    /// <summary>The longest-standing member comes first.</summary>
    public static List<long> Members(Call call, Guild guild) =>
        [.. call.Db.Query<long>("SELECT playerId FROM guildMembers WHERE guildId = @Id ORDER BY rowid", new { guild.Id })];

    /// <summary>
    /// Checks neither the room in the guild nor whether the player already has one. Callers must do
    /// so first.
    /// </summary>
    public static void AddMember(Call call, string guildId, long playerId) => call.Db.Execute(
        "INSERT INTO guildMembers (playerId, guildId, joinedAt) VALUES (@playerId, @guildId, @Now)",
        new { playerId, guildId, call.Now });

    /// <summary>If the player leads a guild, its longest-standing other member takes over; with none, the guild ends.</summary>
    public static void PassOnOrDissolve(Call call, long playerId)
    {
        // An ordinary member leaves nothing to pass on. The player's own membership is not touched
        // here.
        if (Of(call, playerId) is not { } guild || guild.AdminId != playerId) return;

        // Members come in the order they joined, so the first one left is the heir: from 4, 7 and
        // 9, with 4 leaving, it is 7.
        if (Members(call, guild).FindAll(member => member != playerId) is [var heir, ..])
        {
            call.Db.Execute("UPDATE guilds SET adminId = @heir WHERE id = @Id", new { heir, guild.Id });
        }
        else
        {
            Dissolve(call, guild);
        }
    }

    public static void Dissolve(Call call, Guild guild) => call.Db.Execute("DELETE FROM guilds WHERE id = @Id", new { guild.Id });

    /// <summary>
    /// A skill without a row counts as level 0. The stored skillId must equal the property's name,
    /// so renaming a property would hide the levels saved under the old name.
    /// </summary>
    public static GuildSkillInfo Skills(Call call, Guild guild)
    {
        var levels = call.Db.Query<(string, int)>("SELECT skillId, level FROM guildSkills WHERE guildId = @Id", new { guild.Id })
            .ToDictionary();
        return new()
        {
            member = levels.GetValueOrDefault(nameof(GuildSkillInfo.member)),
            soloing = levels.GetValueOrDefault(nameof(GuildSkillInfo.soloing)),
            stageDamage = levels.GetValueOrDefault(nameof(GuildSkillInfo.stageDamage)),
            stageGold = levels.GetValueOrDefault(nameof(GuildSkillInfo.stageGold)),
            afkGold = levels.GetValueOrDefault(nameof(GuildSkillInfo.afkGold)),
            goldenMonster = levels.GetValueOrDefault(nameof(GuildSkillInfo.goldenMonster)),
            dungeonDamage = levels.GetValueOrDefault(nameof(GuildSkillInfo.dungeonDamage)),
            mineDamage = levels.GetValueOrDefault(nameof(GuildSkillInfo.mineDamage)),
        };
    }

    public static GuildInfo Describe(Call call, Guild guild)
    {
        var skills = Skills(call, guild);
        var capacity = BaseCapacity + PlacesPerLevel * skills.member;
        // Gives one entry for each member, so the list serves for the head count as well as the
        // sum. A player without a combat power reads as 0 and still takes a place.
        var powers = call.Db.Query<string>(
            "SELECT coalesce(combatPower, '0') FROM players JOIN guildMembers ON playerId = id WHERE guildId = @Id",
            new { guild.Id }).Select(Wire.ParseBigInteger).ToList();
        // Powers are added as big integers because they are stored as decimal text of any length.
        // Coins beyond the range of an int are sent as its largest value instead of wrapping
        // round.
        return new()
        {
            id = guild.Id,
            name = guild.Name,
            icon = new(guild.IconType, guild.IconColor),
            memberCount = powers.Count,
            maxMemberCount = capacity,
            joinable = powers.Count < capacity,
            combatPower = Wire.Text(powers.Aggregate(BigInteger.Zero, BigInteger.Add)),
            guildCoin = int.CreateSaturating(guild.Coins),
            guildSkill = skills,
        };
    }
}
