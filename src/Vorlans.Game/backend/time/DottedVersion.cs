/*
 * Checks and compares dotted version numbers; a part that is not a number makes IsBelow throw,
 * which IsValid can rule out beforehand.
 */
using System.Globalization;

namespace Tools;

/// <summary>Versions such as 1.10.2, compared part by part as numbers. A missing part counts as 0.</summary>
internal static class DottedVersion
{
    public static bool IsValid(string version) => version.All(c => c == '.' || char.IsAsciiDigit(c));

    /// <summary>
    /// The first differing part decides: 1.9 is below 1.10, while 1.2 and 1.2.0 are equal.
    /// </summary>
    public static bool IsBelow(string version, string minimum)
    {
        var (have, need) = (Parse(version), Parse(minimum));
        return Enumerable.Range(0, Math.Max(have.Length, need.Length))
            .Select(part => have.ElementAtOrDefault(part).CompareTo(need.ElementAtOrDefault(part)))
            .FirstOrDefault(order => order != 0) < 0;
    }

    /// <summary>
    /// BigInteger keeps long digit runs from overflowing.
    /// </summary>
    private static BigInteger[] Parse(string version) =>
        [.. version.Split('.').Select(part => part == "" ? 0 : BigInteger.Parse(part, CultureInfo.InvariantCulture))];
}
