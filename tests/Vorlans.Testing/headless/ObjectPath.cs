/*
 * Resolves a slash-separated path to scene objects and explains a lookup that finds none. Match
 * starts from Scene.Root and, part by part, replaces its set of objects with the active
 * descendants of that name. Require turns an empty set into a DriverException, whose text Explain
 * builds by running Match again on a shorter path.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Testing;

/// <summary>
/// Finds active objects by name. In "Shop/Row[2]/Buy" each part lies somewhere beneath the one before it,
/// and a number picks one of several in tree order, from 0.
/// </summary>
internal static partial class ObjectPath
{
    private const int NamesSuggested = 12;

    public static List<SceneObject> Match(string path)
    {
        List<SceneObject> found = [Scene.Root];
        foreach (var part in path.Split('/'))
        {
            var (name, index) = Parse(part);
            // The index counts over the matches beneath all parents together, not per parent; one
            // past the end leaves an empty set.
            found = [.. Beneath(found).Where(item => item.IsActive && item.Name == name)];
            if (index is { } only) found = [.. found.Skip(only).Take(1)];
        }
        return found;
    }

    public static List<SceneObject> Require(string path) =>
        Match(path) is { Count: > 0 } found ? found : throw new DriverException(Explain(path));

    private static string Explain(string path)
    {
        var split = path.LastIndexOf('/');
        var scope = split < 0 ? [Scene.Root] : Match(path[..split]);
        // Reports the first part that fails: if "Shop/Row/Buy" has no Row, the message is about
        // "Shop/Row". The recursion ends because a path without a slash has the root as its scope.
        if (scope.Count == 0) return Explain(path[..split]);

        var name = Parse(path[(split + 1)..]).Name;
        var candidates = Beneath(scope).Where(item => item.Name != "").ToList();
        var inactive = candidates.Where(item => !item.IsActive && item.Name == name).Take(3).ToList();
        var near = candidates.Where(item => item.IsActive).Select(item => item.Name).Distinct()
            .OrderByDescending(other => Likeness(name, other)).Take(NamesSuggested);
        return $"No active object is called \"{path}\" in \"{Scene.Name}\"."
               + (inactive.Count > 0 ? $"\nInactive: {string.Join(", ", inactive)}" : "")
               + $"\nNearest active names: {string.Join(", ", near)}";
    }

    /// <summary>How many pairs of neighbouring letters two names share.</summary>
    private static int Likeness(string name, string other) => Enumerable.Range(0, Math.Max(0, name.Length - 1))
        .Count(at => other.Contains(name.Substring(at, 2), StringComparison.OrdinalIgnoreCase));

    /// <summary>
    /// Nested parents share descendants, so without Distinct one object would count twice and shift
    /// the indices.
    /// </summary>
    private static IEnumerable<SceneObject> Beneath(List<SceneObject> parents) =>
        parents.SelectMany(parent => parent.Tree().Skip(1)).Distinct();

    /// <summary>
    /// "Row[2]" gives ("Row", 2) and "Row" gives ("Row", null).
    /// </summary>
    private static (string Name, int? Index) Parse(string part) => Indexed().Match(part) is { Success: true } match
        ? (match.Groups[1].Value, int.Parse(match.Groups[2].Value, CultureInfo.InvariantCulture))
        : (part, null);

    [GeneratedRegex(@"^(.*)\[(\d+)\]$")]
    private static partial Regex Indexed();
}
