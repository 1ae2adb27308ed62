/*
 * Reads the stages from content/source/stages.json and builds each one's backdrop sprite from its
 * theme, path and seats.
 */
using System.Text.Json.Nodes;
using Art;

namespace Testing;

/// <summary>What a stage's backdrop is drawn from, read straight from the authored content.</summary>
public sealed record StagePlan(string Theme, Vector2[] Path, Vector2[] Seats)
{
    /// <summary>
    /// Loaded once, so later edits to the file go unnoticed by a running process. A stage that
    /// lacks one of these keys makes the load throw.
    /// </summary>
    public static IReadOnlyList<StagePlan> All { get; } = [.. ReadStages().Select(stage => new StagePlan(
        (string)stage!["theme"]!,
        [.. stage["path"]!.AsArray().Select(ToPoint)],
        [.. stage["seats"]!.AsArray().Select(seat => ToPoint(seat!["position"]))]))];

    public Sprite Backdrop => StageArt.Backdrop(Theme, Path, Seats);

    private static JsonArray ReadStages() =>
        JsonNode.Parse(File.ReadAllText($"{Artifacts.RepositoryRoot}/content/source/stages.json"))!.AsArray();

    /// <summary>
    /// A pair such as [3, 4.5] becomes X 3 and Y 4.5.
    /// </summary>
    private static Vector2 ToPoint(JsonNode? pair) => new((float)pair![0]!, (float)pair[1]!);
}
