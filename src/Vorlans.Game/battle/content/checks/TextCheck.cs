/*
 * Reads each JSON table in the text folder, collects its keys, and checks that each key has a text
 * in every locale with matching markers. Other checks test their texts against the keys gathered
 * here.
 */
using System.Text.Json;

namespace Content;

/// <summary>The keys that the text tables of all areas define, and what is wrong with their texts.</summary>
public sealed record TextCheck(IReadOnlySet<string> Keys, IReadOnlyList<string> FaultLines)
{
    public static TextCheck Run(string contentFolder)
    {
        var keys = new HashSet<string>();
        var faults = new Faults(keys);
        // Ordinal order fixes which of two tables is blamed for a duplicate key, whatever order
        // the disk lists them in.
        foreach (var path in Directory.GetFiles(Path.Combine(contentFolder, "text"), "*.json").Order(StringComparer.Ordinal))
        {
            using var table = ContentFiles.Parse(path);
            foreach (var texts in table.RootElement.EnumerateObject())
            {
                var entry = faults.In(Path.GetFileName(path), texts.Name);
                entry.Require(keys.Add(texts.Name), "the id is a duplicate");
                Check(entry, texts.Value);
            }
        }

        return new TextCheck(keys, faults.Lines);
    }

    private static void Check(RecordCheck entry, JsonElement texts)
    {
        int? expected = null;
        // The first text found sets the expected markers; a missing one does not.
        foreach (var locale in Texts.Locales)
        {
            if (TextIn(texts, locale) is not { Length: > 0 } text)
                entry.Fail($"the text is missing in \"{locale}\"");
            else if (Markers(text) != (expected ??= Markers(text)))
                entry.Fail("its languages have different \"$0\" markers");
        }
    }

    /// <summary>
    /// A JSON null becomes an empty string, which the caller counts as missing.
    /// </summary>
    private static string? TextIn(JsonElement texts, string locale) =>
        texts.ValueKind == JsonValueKind.Object && texts.TryGetProperty(locale, out var text) ? text.ToString() : null;

    /// <summary>One bit for each of "$0" to "$9" that the text holds.</summary>
    private static int Markers(string text)
    {
        var markers = 0;
        for (var at = 1; at < text.Length; at++)
        {
            // The text "$1 of $0" gives 2 | 1 = 3; order and repeats make no difference.
            if (text[at - 1] == '$' && char.IsAsciiDigit(text[at]))
                markers |= 1 << (text[at] - '0');
        }

        return markers;
    }
}
