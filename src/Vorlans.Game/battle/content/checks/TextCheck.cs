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
            foreach (var (key, texts) in ContentFiles.ReadJson<Dictionary<string, Dictionary<string, string?>>>(path))
            {
                var entry = faults.In(Path.GetFileName(path), key);
                entry.Require(keys.Add(key), "the id is a duplicate");
                Check(entry, texts ?? []);
            }
        }

        faultLines = faults.Lines;
        return keys;
    }

    private static void Check(RecordCheck entry, Dictionary<string, string?> texts)
    {
        int? expected = null;
        foreach (var locale in Texts.Locales)
        {
            if (texts.GetValueOrDefault(locale) is not { Length: > 0 } text)
                entry.Fail($"the text is missing in \"{locale}\"");
            else if (Markers(text) != (expected ??= Markers(text)))
                entry.Fail("its languages have different \"$0\" markers");
        }
    }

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
