using System.Text.Json;

namespace Server;

/// <summary>What each level of a skill costs, read from the game's own content so that the two cannot disagree.</summary>
internal static class GuildSkillCosts
{
    private static readonly Lazy<Skill[]> Skills = new(() =>
    {
        using var file = File.OpenRead(Path.Combine(AppContext.BaseDirectory, "content", "prepared", "guild-skills.json"));
        return JsonSerializer.Deserialize<Table>(file, JsonSerializerOptions.Web)!.Rows;
    });

    /// <returns>The coins needed to leave each level, or nothing for an unknown skill.</returns>
    public static IReadOnlyList<int>? Of(string skillId) =>
        Skills.Value.FirstOrDefault(skill => skill.SkillId == skillId)?.RequiredGuildCoins;

    private sealed record Table(Skill[] Rows);

    private sealed record Skill(string SkillId, int[] RequiredGuildCoins);
}
