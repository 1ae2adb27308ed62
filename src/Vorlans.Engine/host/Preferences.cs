/*
 * Holds the values as one JSON object in memory, which getters read and setters change. A change
 * starts a timer that FlushWhenDue advances once a frame, and Flush writes the whole object
 * through AtomicFile. Open has to come first, as it sets the path and replaces all values.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Engine;

/// <summary>Small values that stay on this device. Changes reach the disk within a second, and on pause and quit.</summary>
public static class Preferences
{
    private const float FlushDelay = 1;

    private static JsonObject _values = [];
    private static string _path = "";
    /// <summary>
    /// Seconds since the first unsaved change; null when there is nothing to write.
    /// </summary>
    private static float? _unsavedFor;

    public static bool Has(string key) => _values.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    [return: NotNullIfNotNull(nameof(fallback))]
    public static string? GetString(string key, string? fallback = null) => Get(key, fallback);

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string? value) => Set(key, value);

    internal static void Open(string path)
    {
        (_path, _values, _unsavedFor) = (path, [], null);
        if (!File.Exists(path)) return;
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            // Valid JSON that is not an object, such as a list or null, is refused like a broken
            // file and leaves the values empty.
            _values = JsonNode.Parse(File.ReadAllText(path), null, strict) as JsonObject ?? throw new JsonException("Not an object.");
        }
        catch (Exception failure) when (failure is JsonException or IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be read, so the defaults are used: {failure.Message}");
        }
    }

    internal static void FlushWhenDue()
    {
        // Null plus a number stays null, so an idle timer never comes due. Unscaled time keeps it
        // running while the game's time scale is 0.
        _unsavedFor += Clock.UnscaledDeltaTime;
        if (_unsavedFor >= FlushDelay) Flush();
    }

    internal static void Flush()
    {
        if (_unsavedFor is null) return;
        _unsavedFor = null;
        try
        {
            AtomicFile.Write(_path, Encoding.UTF8.GetBytes(_values.ToJsonString()));
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The preferences cannot be written: {failure.Message}");
        }
    }

    /// <summary>
    /// A missing key, a stored null or a value of an unfitting type gives the fallback.
    /// </summary>
    private static T Get<T>(string key, T fallback) =>
        _values[key] is JsonValue value && value.TryGetValue(out T? stored) ? stored : fallback;

    private static void Set(string key, JsonNode? value)
    {
        // An unchanged value causes no write. Null for a missing key counts as unchanged, but over
        // an existing value it is stored, and Has stays true.
        if (JsonNode.DeepEquals(_values[key], value)) return;
        _values[key] = value;
        // Later changes do not restart the timer, so steady changes cannot put off the write.
        _unsavedFor ??= 0;
    }
}
