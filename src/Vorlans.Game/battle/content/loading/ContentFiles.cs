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
        return new GameContent(
            Rows<VorlanSo>(Vorlans),
            Rows<VorlanTypeSo>(VorlanTypes),
            Rows<StageSo>(Stages),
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

        List<T> Rows<T>(string file)
        {
            var rows = ReadJson<Table<T>>(Path.Combine(contentFolder, PreparedFolder, file)).rows;
            return rows.Count > 0 ? rows : throw new ContentException($"{file}: it has no rows");
        }
    }

    /// <summary>Reads any content file. A fault names the file and the place in it.</summary>
    public static T ReadJson<T>(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), ContentJson.Options)
                ?? throw new ContentException($"{Path.GetFileName(path)}: it is empty");
        }
        catch (JsonException error)
        {
            throw new ContentException($"{Path.GetFileName(path)}: {error.Path} (line {error.LineNumber + 1}): {error.Message}");
        }
        catch (IOException error)
        {
            throw new ContentException($"{Path.GetFileName(path)}: {error.Message}");
        }
    }

    private sealed record Table<T>(string generated, List<T> rows);
}
