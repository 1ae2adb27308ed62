/*
 * Reads and writes byte arrays as JSON arrays of numbers, so the bytes 1 and 255 become [1,255].
 * Wire.Json registers it, which overrides the serializer's built-in Base64 form.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Network;

/// <summary>Bytes travel as an array of numbers, not as Base64.</summary>
internal sealed class ByteArrayConverter : JsonConverter<byte[]>
{
    public override byte[] Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.StartArray) throw new JsonException("Expected an array of bytes.");

        var bytes = new List<byte>();
        // Stopping on the closing bracket leaves the reader on the value's last token, as the
        // serializer demands.
        while (reader.Read() && reader.TokenType != JsonTokenType.EndArray)
        {
            // A number such as 256 or -1 does not fit a byte and ends in the exception.
            bytes.Add(reader.TryGetByte(out var value) ? value : throw new JsonException("Expected a number from 0 to 255."));
        }
        return [.. bytes];
    }

    public override void Write(Utf8JsonWriter writer, byte[] value, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var item in value) writer.WriteNumberValue(item);
        writer.WriteEndArray();
    }
}
