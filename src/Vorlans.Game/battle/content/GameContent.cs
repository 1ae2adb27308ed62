using Managers.Data;

namespace Content;

/// <summary>Every table of the game, as the content tool prepared it. It never changes, so it outlives a soft restart.</summary>
public sealed record GameContent(
    IReadOnlyList<VorlanSo> Vorlans,
    IReadOnlyList<VorlanTypeSo> VorlanTypes,
    IReadOnlyList<StageSo> Stages,
    IReadOnlyList<SacrificeDataManager.SacrificePassiveInfo> SacrificePassives,
    IReadOnlyList<RelicSo> Relics,
    IReadOnlyList<RelicDataManager.RelicUpgradeData> RelicUpgrades,
    IReadOnlyList<AchievementSo> Achievements,
    IReadOnlyList<DailyQuestDataManager.DailyQuestItem> DailyQuests,
    IReadOnlyList<DungeonSo> Dungeons,
    IReadOnlyList<MineFloorSo> MineFloors,
    IReadOnlyList<GuildSkillSo> GuildSkills,
    GuildSo Guild,
    ChangeLogSo ChangeLog)
{
    private static GameContent? _current;

    /// <summary>The content folder beside the program.</summary>
    public static string Folder { get; } = Path.Combine(AppContext.BaseDirectory, "content");

    public static GameContent Current => EnsureLoaded();

    /// <summary>Loads the game's own content, once in a process.</summary>
    /// <exception cref="ContentException">The content is broken.</exception>
    public static GameContent EnsureLoaded() => _current ??= Load(Folder);

    /// <summary>Reads and checks the prepared files of a content folder.</summary>
    /// <exception cref="ContentException">The content is broken.</exception>
    public static GameContent Load(string folder)
    {
        var texts = Task.Run(() => TextCheck.Run(folder));
        var content = ContentFiles.Read(folder);
        ContentCheck.Require(content, texts.GetAwaiter().GetResult());
        return content;
    }
}
