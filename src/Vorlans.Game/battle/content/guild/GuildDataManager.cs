/*
 * Gives lookups over the guild tables of the loaded content. Searches by icon type or skill id
 * give null when nothing matches, while contribution prices are taken by position.
 */
using Content;
using Models;
using Tools;

namespace Managers.Data;

public sealed class GuildDataManager : PersistentSingleton<GuildDataManager>
{
    private readonly GuildSo _guild = GameContent.Current.Guild;

    public IReadOnlyList<GuildIconSo> guildIcons => _guild.icons;

    public IReadOnlyList<GuildSkillSo> guildSkills { get; } = GameContent.Current.GuildSkills;

    public KoreanNumberModel createPrice => _guild.createPrice;

    public GuildIconSo? FindGuildIcon(string type) => guildIcons.FirstOrDefault(icon => icon.type == type);

    public GuildSkillSo? FindGuildSkill(string id) => guildSkills.FirstOrDefault(skill => skill.skillId == id);

    /// <summary>
    /// The level is a zero-based index, and one outside the list throws.
    /// </summary>
    public KoreanNumberModel GetGuildContributionPrice(int level) => _guild.contributionPrices[level];
}
