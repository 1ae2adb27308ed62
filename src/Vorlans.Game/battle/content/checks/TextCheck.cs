using System.Text.Json;

namespace Content;

/// <summary>Checks the text tables of every area.</summary>
internal static class TextCheck
{
    /// <summary>Every key that the tables define.</summary>
    public static HashSet<string> Keys(string folder, out List<string> faultLines)
    {
        var keys = new HashSet<string>();
        var faults = new Faults(keys);
        foreach (var path in Directory.GetFiles(folder, "*.json").Order(StringComparer.Ordinal))
        {
            using var table = ContentFiles.Parse(path);
            foreach (var texts in table.RootElement.EnumerateObject())
            {
                var entry = faults.In(Path.GetFileName(path), texts.Name);
                entry.Require(keys.Add(texts.Name), "the id is a duplicate");
                Check(entry, texts.Value);
            }
        }

        faultLines = faults.Lines;
        return keys;
    }

    private static void Check(RecordCheck entry, JsonElement texts)
    {
        int? expected = null;
        foreach (var locale in Texts.Locales)
        {
            if (TextIn(texts, locale) is not { Length: > 0 } text)
                entry.Fail($"the text is missing in \"{locale}\"");
            else if (Markers(text) != (expected ??= Markers(text)))
                entry.Fail("its languages have different \"$0\" markers");
        }
    }

    private static string? TextIn(JsonElement texts, string locale) =>
        texts.ValueKind == JsonValueKind.Object && texts.TryGetProperty(locale, out var text) ? text.ToString() : null;

    /// <summary>One bit for each of "$0" to "$9" that the text holds.</summary>
    private static int Markers(string text)
    {
        var markers = 0;
        for (var at = 1; at < text.Length; at++)
        {
            if (text[at - 1] == '$' && char.IsAsciiDigit(text[at]))
                markers |= 1 << (text[at] - '0');
        }

        return markers;
    }
}
