using System.Text.Json;

namespace Engine;

/// <summary>The text tables: every key in every locale, and the locale that is selected.</summary>
public static class Texts
{
    /// <summary>What a key that no table has is shown as, followed by the key.</summary>
    public const string MissingMark = "??";

    private static readonly Dictionary<string, Dictionary<string, string>> Entries = [];

    public static event Action? LocaleChanged;

    public static IReadOnlyList<string> Locales { get; } = ["en", "ko"];

    /// <summary>The selected locale's code. One that is not available selects the first.</summary>
    public static string Locale
    {
        get;
        set
        {
            string locale = Locales.Contains(value) ? value : Locales[0];
            if (field == locale) return;
            field = locale;
            LocaleChanged?.Invoke();
        }
    } = "en";

    /// <summary>Reads every JSON file of a folder; each maps keys to their texts by locale.</summary>
    public static void Load(string folder)
    {
        Entries.Clear();
        foreach (string file in Directory.EnumerateFiles(folder, "*.json"))
        {
            using var table = JsonDocument.Parse(File.ReadAllBytes(file));
            foreach (var entry in table.RootElement.EnumerateObject())
            {
                var texts = entry.Value.EnumerateObject().ToDictionary(text => text.Name, text => text.Value.GetString() ?? "");
                if (!Entries.TryAdd(entry.Name, texts))
                    throw new InvalidDataException($"{Path.GetFileName(file)}: the key \"{entry.Name}\" is defined twice.");
            }
        }
    }

    public static string Get(string key) => Get(key, Locale);

    /// <summary>A key's text in a locale other than the selected one.</summary>
    public static string Get(string key, string locale) =>
        Entries.TryGetValue(key, out var texts) && texts.TryGetValue(locale, out string? text) ? text : MissingMark + key;
}
