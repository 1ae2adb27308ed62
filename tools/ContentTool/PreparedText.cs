using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;
using Content;

namespace ContentTool;

/// <summary>Spells the prepared files one row to a line, so that a change of balance reads well in a diff.</summary>
public static class PreparedText
{
    public const string Command = "dotnet run --project tools/ContentTool";

    private static readonly JsonSerializerOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static IEnumerable<(string File, string Text)> Of(GameContent content) =>
    [
        Table(ContentFiles.Vorlans, content.Vorlans),
        Table(ContentFiles.VorlanTypes, content.VorlanTypes),
        Table(ContentFiles.Stages, content.Stages),
        Table(ContentFiles.SacrificePassives, content.SacrificePassives),
        Table(ContentFiles.Relics, content.Relics),
        Table(ContentFiles.RelicUpgrades, content.RelicUpgrades),
        Table(ContentFiles.Achievements, content.Achievements),
        Table(ContentFiles.DailyQuests, content.DailyQuests),
        Table(ContentFiles.Dungeons, content.Dungeons),
        Table(ContentFiles.MineFloors, content.MineFloors),
        Table(ContentFiles.GuildSkills, content.GuildSkills),
        Table(ContentFiles.Guild, [content.Guild]),
        Table(ContentFiles.ChangeLog, [content.ChangeLog]),
    ];

    private static (string, string) Table<T>(string file, IReadOnlyList<T> rows)
    {
        var lines = rows.Select(row => Row(JsonSerializer.SerializeToNode(row, ContentJson.Options)!.AsObject()));
        var notice = $"Made from content/source by '{Command}'. Do not edit.";
        return (file, $"{{\"generated\":\"{notice}\",\"rows\":[\n{string.Join(",\n", lines)}\n]}}\n");
    }

    private static string Row(JsonObject row) =>
        $"{{{string.Join(',', row.Select(member => $"\"{member.Key}\":{Member(member.Value!)}"))}}}";

    /// <summary>A table within a row, such as a stage's levels, gets a line for each of its own rows.</summary>
    private static string Member(JsonNode value) => value is JsonArray and [JsonObject, ..]
        ? $"[\n  {string.Join(",\n  ", value.AsArray().Select(item => item!.ToJsonString(Readable)))}\n]"
        : value.ToJsonString(Readable);
}
