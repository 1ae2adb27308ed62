using System.Globalization;

namespace Art;

internal static class NumberedArt
{
    /// <summary>The item that a key's segment names, counting from 1; null when there is none.</summary>
    public static T? ByNumber<T>(this IReadOnlyList<T> items, string segment) where T : class =>
        int.TryParse(segment, NumberStyles.None, CultureInfo.InvariantCulture, out var number)
            ? items.ElementAtOrDefault(number - 1)
            : null;
}
