using System.Numerics;

namespace Server;

/// <summary>Checks of the values in a request. Each refuses a bad value as malformed.</summary>
internal static class Input
{
    // Far beyond any amount in the game, and short enough to parse and multiply at no cost.
    private const int MaxDigits = 1000;
    private const int MaxIdLength = 256;

    /// <summary>A big integer that is not negative.</summary>
    public static BigInteger Amount(string text) => text.Length is > 0 and <= MaxDigits && text.All(char.IsAsciiDigit)
        ? Wire.ParseBigInteger(text)
        : throw Refusal.Malformed("An amount must be decimal digits.");

    /// <summary>An opaque name: anything printable of a sensible length.</summary>
    public static string Id(string text) => text.Length is > 0 and <= MaxIdLength && !text.Any(char.IsControl)
        ? text
        : throw Refusal.Malformed("An id is missing or unusable.");

    public static string DeviceId(string text) =>
        Credentials.IsDeviceId(text) ? text : throw Refusal.Malformed("That is not an encrypted device identifier.");

    public static T Choice<T>(string name) where T : struct, Enum =>
        Enum.GetValues<T>().Where(value => Wire.Name(value) == name).Cast<T?>().FirstOrDefault()
        ?? throw Refusal.Malformed($"That is not a {typeof(T).Name}.");
}
