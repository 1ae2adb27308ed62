using System.Text.Json;
using Managers.Data;

namespace Content;

/// <summary>The prepared files: each is an object whose "rows" are the records of one table.</summary>
public static class ContentFiles
{
    public const string PreparedFolder = "prepared";
    public const string Vorlans = "vorlans.json";
    public const string VorlanTypes = "vorlan-types.json";
    public const string Stages = "stages.json";
    public const string SacrificePassives = "sacrifice-passives.json";
    public const string Relics = "relics.json";
    public const string RelicUpgrades = "relic-upgrades.json";
    public const string Achievements = "achievements.json";
    public const string DailyQuests = "daily-quests.json";
    public const string Dungeons = "dungeons.json";
    public const string MineFloors = "mine-floors.json";
    public const string GuildSkills = "guild-skills.json";
    public const string Guild = "guild.json";
    public const string ChangeLog = "change-log.json";

    public static GameContent Read(string contentFolder)
    {
        // The stages are most of the content, so they are read beside the rest.
        var stages = Task.Run(() => Rows<StageSo>(Stages));
        var others = new GameContent(
            Rows<VorlanSo>(Vorlans),
            Rows<VorlanTypeSo>(VorlanTypes),
            Stages: [],
            Rows<SacrificeDataManager.SacrificePassiveInfo>(SacrificePassives),
            Rows<RelicSo>(Relics),
            Rows<RelicDataManager.RelicUpgradeData>(RelicUpgrades),
            Rows<AchievementSo>(Achievements),
            Rows<DailyQuestDataManager.DailyQuestItem>(DailyQuests),
            Rows<DungeonSo>(Dungeons),
            Rows<MineFloorSo>(MineFloors),
            Rows<GuildSkillSo>(GuildSkills),
            Rows<GuildSo>(Guild)[0],
            Rows<ChangeLogSo>(ChangeLog)[0]);
        return others with { Stages = stages.GetAwaiter().GetResult() };

        T[] Rows<T>(string file)
        {
            var rows = ReadRecord<Table<T>>(Path.Combine(contentFolder, PreparedFolder, file)).rows;
            return rows.Length > 0 ? rows : throw new ContentException($"{file}: it has no rows");
        }
    }

    /// <summary>Reads a prepared or a source file. A fault names the file and the place in it.</summary>
    public static T ReadRecord<T>(string path)
    {
        using var document = Parse(path);
        var reader = new RecordReader();
        try
        {
            return (T)reader.Read(document.RootElement, typeof(T));
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            throw new ContentException($"{Path.GetFileName(path)}: {reader.Place}: {error.Message}");
        }
    }

    internal static JsonDocument Parse(string path)
    {
        try
        {
            return JsonDocument.Parse(File.ReadAllBytes(path), new() { CommentHandling = JsonCommentHandling.Skip });
        }
        catch (Exception error) when (error is JsonException or IOException)
        {
            throw new ContentException($"{Path.GetFileName(path)}: {error.Message}");
        }
    }

    private sealed record Table<T>(string generated, T[] rows);
}
