/*
 * Holds the serializer options under which content is turned into JSON and back.
 * KoreanNumberModel, SpriteKey and LocalizedText travel as strings through TextConverter, points
 * as arrays through PointConverter, and enums by name.
 */
using System.Text.Json;
using System.Text.Json.Serialization;
using Models;

namespace Content;

/// <summary>How content is spelled in JSON. Reading is strict: a missing, null or unknown member is a fault.</summary>
public static class ContentJson
{
    /// <summary>
    /// Get-only properties such as GuildSkillSo.MaxLevel are computed, so they are not written. The
    /// first use locks the options, so converters have to be listed here.
    /// </summary>
    public static JsonSerializerOptions Options { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        IgnoreReadOnlyProperties = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters =
        {
            new JsonStringEnumConverter(allowIntegerValues: false),
            new TextConverter<KoreanNumberModel>(digits => new KoreanNumberModel(digits), amount => amount.numberString),
            new TextConverter<SpriteKey>(key => new SpriteKey(key), sprite => sprite.Key),
            new TextConverter<LocalizedText>(key => new LocalizedText(key), text => text.Key),
            new PointConverter(),
        },
    };

    /// <summary>
    /// The two functions must undo each other, or a value changes when it is written and read back.
    /// </summary>
    private sealed class TextConverter<T>(Func<string, T> parse, Func<T, string> spell) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            parse(reader.GetString() ?? throw new JsonException("a text is expected"));

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(spell(value));
    }

    private sealed class PointConverter : JsonConverter<Vector2>
    {
        /// <summary>
        /// The pattern matches an array of exactly two numbers, so [1, 2, 3] and null both end in
        /// the exception.
        /// </summary>
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("a point is [x, y]");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize<float[]>(writer, [value.X, value.Y], options);
    }
}
