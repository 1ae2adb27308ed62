using System.Globalization;
using System.Numerics;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Network;

/// <summary>How values are spelled between the game and its backend.</summary>
public static class Wire
{
    /// <summary>The options for every record. Member names are the keys as they stand, hence their lower-case initials.</summary>
    public static JsonSerializerOptions Json { get; } = new()
    {
        Converters = { new TextConverter(), new ByteArrayConverter() },
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        RespectNullableAnnotations = true,
    };

    /// <summary>A big integer travels as its plain decimal text.</summary>
    public static string Text(BigInteger value) => value.ToString(CultureInfo.InvariantCulture);

    /// <exception cref="FormatException">The text is not a decimal integer.</exception>
    public static BigInteger ParseBigInteger(string text) =>
        BigInteger.Parse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture);

    /// <summary>An enumeration value travels as its name in upper case.</summary>
    public static string Name<T>(T value) where T : struct, Enum => value.ToString().ToUpperInvariant();

    /// <summary>Matches exact names only, where the standard parser also takes numbers and lists.</summary>
    internal static T ParseName<T>(string name, T fallback) where T : struct, Enum =>
        Enum.GetValues<T>().FirstOrDefault(value => value.ToString() == name, fallback);
}
