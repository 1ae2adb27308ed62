/*
 * Sets how content records become JSON when PreparedText writes them: names in camel case, enums
 * by name, and amounts, sprites, texts and points as plain values instead of objects. It serves
 * writing only.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Content;
using Engine;
using Models;

namespace ContentTool;

/// <summary>How records are spelled in the prepared files.</summary>
internal static class ContentJson
{
    /// <summary>
    /// Properties without a setter are skipped, so values that a record merely computes stay out of
    /// the files.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        IgnoreReadOnlyProperties = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new WrittenAs<KoreanNumberModel>(amount => amount.numberString),
            new WrittenAs<SpriteKey>(sprite => sprite.Key),
            new WrittenAs<LocalizedText>(text => text.Key),
            new WrittenAs<Vector2>(point => new[] { point.X, point.Y }),
        },
    };

    private sealed class WrittenAs<T>(Func<T, object> spell) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            throw new NotSupportedException($"Content is read through {nameof(ContentFiles)}.");

        /// <summary>
        /// The same options are used again, so the spelling must not itself be a T, or this
        /// converter would call itself without end.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, spell(value), options);
    }
}
