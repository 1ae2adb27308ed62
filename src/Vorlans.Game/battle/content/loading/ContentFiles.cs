/*
 * Loads the content tables from JSON into one GameContent. Read starts a task per file; each goes
 * through ReadRecord, which parses the file and has a RecordReader build the records. Read then
 * blocks on the tasks one after another until the tables are complete or a fault comes out. Faults
 * in the JSON or in the shape of the records become a ContentException that names the file.
 */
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
        // The tables are read side by side, and a fault is reported from the first of them in this order that has one.
        var vorlans = Rows<VorlanSo>(Vorlans);
        var vorlanTypes = Rows<VorlanTypeSo>(VorlanTypes);
        var stages = Rows<StageSo>(Stages);
        var sacrificePassives = Rows<SacrificeDataManager.SacrificePassiveInfo>(SacrificePassives);
        var relics = Rows<RelicSo>(Relics);
        var relicUpgrades = Rows<RelicDataManager.RelicUpgradeData>(RelicUpgrades);
        var achievements = Rows<AchievementSo>(Achievements);
        var dailyQuests = Rows<DailyQuestDataManager.DailyQuestItem>(DailyQuests);
        var dungeons = Rows<DungeonSo>(Dungeons);
        var mineFloors = Rows<MineFloorSo>(MineFloors);
        var guildSkills = Rows<GuildSkillSo>(GuildSkills);
        var guild = Rows<GuildSo>(Guild);
        var changeLog = Rows<ChangeLogSo>(ChangeLog);
        // Arguments are evaluated from top to bottom, so their order decides which fault is
        // reported. Stages stays empty here and is waited for last, so a fault in another table
        // comes out before one in the stages.
        var others = new GameContent(
            Done(vorlans),
            Done(vorlanTypes),
            Stages: [],
            Done(sacrificePassives),
            Done(relics),
            Done(relicUpgrades),
            Done(achievements),
            Done(dailyQuests),
            Done(dungeons),
            Done(mineFloors),
            Done(guildSkills),
            Done(guild)[0],
            Done(changeLog)[0]);
        return others with { Stages = Done(stages) };

        Task<T[]> Rows<T>(string file) => Task.Run(() =>
        {
            // Refusing an empty table is what lets Read take row 0 of the guild and change log
            // tables.
            var rows = ReadRecord<Table<T>>(Path.Combine(contentFolder, PreparedFolder, file)).rows;
            return rows.Length > 0 ? rows : throw new ContentException($"{file}: it has no rows");
        });

        // GetResult rethrows the task's own exception, where Result would wrap it in an
        // AggregateException.
        static T[] Done<T>(Task<T[]> rows) => rows.GetAwaiter().GetResult();
    }

    /// <summary>Reads a prepared or a source file. A fault names the file and the place in it.</summary>
    public static T ReadRecord<T>(string path)
    {
        using var document = Parse(path);
        // A reader keeps its path and cache in plain fields, so each call makes its own: the
        // tables are read on several threads at once.
        var reader = new RecordReader();
        try
        {
            return (T)reader.Read(document.RootElement, typeof(T));
        }
        catch (Exception error) when (error is FormatException or InvalidOperationException)
        {
            // The reader leaves its path standing after a fault, which gives messages such as
            // "guild.json: $.rows[0].createPrice: it is null".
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

    /// <summary>
    /// The reader demands both members, so a file needs "generated" beside its "rows".
    /// </summary>
    private sealed record Table<T>(string generated, T[] rows);
}
