/*
 * Pairs a decimal text with its BigInteger, which the operators compute on to return new models,
 * while display works from the text alone.
 */
using Tools;

namespace Models;

/// <summary>A big number as the content holds it: decimal text, parsed on first use.</summary>
public sealed class KoreanNumberModel
{
    public readonly string numberString;

    private BigInteger? _number;

    public KoreanNumberModel(string numberString) => this.numberString = numberString;

    public KoreanNumberModel(BigInteger number) : this(number.ToString(Utils.CultureInfo)) => _number = number;

    /// <summary>
    /// Text that is not an integer throws here, on first use, not in the constructor.
    /// </summary>
    public BigInteger Number => _number ??= BigInteger.Parse(numberString, Utils.CultureInfo);

    public string FormattedNumber => Utils.ToLocalizedNumber(numberString);

    public static KoreanNumberModel operator +(KoreanNumberModel a, KoreanNumberModel b) => new(a.Number + b.Number);

    public static KoreanNumberModel operator *(KoreanNumberModel a, int factor) => new(a.Number * factor);

    public static KoreanNumberModel operator /(KoreanNumberModel a, int divisor) => new(a.Number / divisor);

    /// <summary>
    /// Only the first ten characters enter a float: 123456789012 / 2f gives 61728396800, where
    /// exact division gives 61728394506.
    /// </summary>
    public static KoreanNumberModel operator /(KoreanNumberModel a, float divisor) =>
        new(BigIntegerUtils.AbbreviateDivide(a.Number, divisor));

    public static KoreanNumberModel Lerp(KoreanNumberModel a, KoreanNumberModel b, float t) =>
        new(BigIntegerUtils.AbbreviateLerp(a.Number, b.Number, t));
}
