/*
 * Copies the JSON content files into a temporary folder, so that a test can damage one value
 * without touching the originals. Construction fills the folder, Set rewrites one value in one
 * file, and Dispose deletes it all.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tests.Tables;

/// <summary>A copy of the repository's content folder that a test may break.</summary>
internal sealed class ContentCopy : IDisposable
{
    public ContentCopy()
    {
        var original = ContentTool.ContentFolder.Find(AppContext.BaseDirectory).Root;
        foreach (var file in Directory.EnumerateFiles(original, "*.json", SearchOption.AllDirectories))
        {
            var copy = Path.Combine(Root, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    /// <summary>
    /// The initializer runs before the constructor body, which already needs the folder.
    /// </summary>
    public string Root { get; } = Directory.CreateTempSubdirectory("vorlans-content").FullName;

    /// <param name="place">Member names and list indexes, joined by slashes.</param>
    public void Set(string file, string place, string json)
    {
        var path = Path.Combine(Root, file);
        var root = JsonNode.Parse(File.ReadAllText(path), documentOptions: new() { CommentHandling = JsonCommentHandling.Skip })!;
        var steps = place.Split('/');
        var parent = steps[..^1].Aggregate(root, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);
        // The last step is used as a member name even if it is a number, so the parent must be an
        // object.
        parent[steps[^1]] = JsonNode.Parse(json);
        File.WriteAllText(path, root.ToJsonString());
    }

    public void Dispose() => Directory.Delete(Root, recursive: true);
}
