using System.Globalization;
using System.Text;
using Enums;
using Managers;

namespace Tools;

public static partial class Utils
{
    /// <summary>Writes numbers as US English does, whatever the system's culture and with no need of its locale data.</summary>
    public static readonly CultureInfo CultureInfo = CultureInfo.InvariantCulture;

    /// <summary>The names of 10^4, 10^8 and so on.</summary>
    private static readonly string[] KoreanNumberUnits =
        ["만", "억", "조", "경", "해", "자", "양", "구", "간", "정", "재", "극", "항하사", "아승기", "나유타", "불가사의"];

    /// <summary>The suffixes of 10^3, 10^6 and so on.</summary>
    private static readonly string[] EnglishNumberUnits =
    [
        "K", "M", "B", "T", "Qa", "Qi", "Si", "Sp", "Oc", "N", "Dc", "Un",
        "Duo", "Tre", "Qua", "Qui", "SE", "SP", "OC", "NV", "VIG", "UVG", "DUV", "TRV",
    ];

    private static bool IsKorean => LanguageManager.GetCurrentLanguage() == LanguageType.Korean;

    /// <summary>An amount shortened for the screen, in the current language. Lower digits are cut off, never rounded.</summary>
    /// <param name="maxChunkCount">How many four-digit groups the Korean form shows.</param>
    public static string ToLocalizedNumber(this BigInteger number, int maxChunkCount = 2) =>
        ToLocalizedNumber(number.ToString(CultureInfo), maxChunkCount);

    /// <inheritdoc cref="ToLocalizedNumber(BigInteger, int)"/>
    public static string ToLocalizedNumber(string number, int maxChunkCount = 2) =>
        IsKorean ? ToKoreanFormat(number, maxChunkCount) : ToEnglishFormat(number);

    /// <summary>
    /// 123456789 reads "1억 2345만" in two groups. Beyond the last unit, the leading group counts in that unit, with
    /// separators, so that an amount never shows as nothing: 10^68 reads "10,000불가사의".
    /// </summary>
    public static string ToKoreanFormat(string number, int maxChunkCount)
    {
        if (number.StartsWith('-'))
            return "-" + ToKoreanFormat(number[1..], maxChunkCount);
        if (number.Length <= 4)
            return ToCommaFormat(number);

        var topGroup = Math.Min((number.Length - 1) / 4, KoreanNumberUnits.Length);
        var text = new StringBuilder();
        for (var group = topGroup; group >= 0 && topGroup - group < maxChunkCount; group--)
        {
            var end = number.Length - group * 4;
            var digits = number.AsSpan(group == topGroup ? 0 : end - 4, group == topGroup ? end : 4).TrimStart('0');
            if (digits.IsEmpty)
                continue;

            if (text.Length > 0)
                text.Append(' ');
            text.Append(digits.Length > 4 ? ToCommaFormat(digits.ToString()) : digits);
            if (group > 0)
                text.Append(KoreanNumberUnits[group - 1]);
        }
        return text.ToString();
    }

    /// <summary>123456789 reads "123.456M". Beyond the last suffix the power of ten is written out, as in "1.5e75".</summary>
    public static string ToEnglishFormat(string number)
    {
        if (number.StartsWith('-'))
            return "-" + ToEnglishFormat(number[1..]);
        if (number.Length <= 3)
            return number;

        var groups = (number.Length - 1) / 3;
        var leadLength = number.Length - groups * 3;
        var lead = number.AsSpan(0, leadLength);
        var fraction = number.AsSpan(leadLength, 3).TrimEnd('0');
        var unit = groups <= EnglishNumberUnits.Length ? EnglishNumberUnits[groups - 1] : $"e{groups * 3}";
        return string.Concat(lead, fraction.IsEmpty ? "" : ".", fraction, unit);
    }

    public static string ToCommaFormat(this int number) => number.ToString("N0", CultureInfo);

    public static string ToCommaFormat(this long number) => number.ToString("N0", CultureInfo);

    public static string ToCommaFormat(this BigInteger number) => number.ToString("N0", CultureInfo);

    public static string ToCommaFormat(string number) => ToCommaFormat(BigInteger.Parse(number, CultureInfo));
}
