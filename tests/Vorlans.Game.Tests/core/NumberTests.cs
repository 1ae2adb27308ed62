/*
 * Checks number formatting and the arithmetic on very large amounts. Formatting cases run through
 * SystemCultures.ForEach, which sets the game's language and repeats the check under several
 * system cultures, so a separator taken from the system would show up. The remaining cases cover
 * ratios, interpolation, percentage modifiers and random rolls, with expected values that fix the
 * rounding and clamping.
 */
using Models;
using Tools;

namespace Tests.Core;

public class NumberTests
{
    /// <summary>
    /// English cuts digits off and does not round: 999999 stays 999.999K. The group limit counts
    /// empty groups too: 100005000 is 1억, an empty 만 group and 5000, so two groups show 1억 and
    /// three show 1억 5000.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "0", "0", "0")]
    [InlineData(999, 0, "999", "999", "999")]
    [InlineData(1000, 0, "1K", "1,000", "1,000")]
    [InlineData(1050, 0, "1.05K", "1,050", "1,050")]
    [InlineData(9999, 0, "9.999K", "9,999", "9,999")]
    [InlineData(10000, 0, "10K", "1만", "1만")]
    [InlineData(12345, 0, "12.345K", "1만 2345", "1만 2345")]
    [InlineData(999999, 0, "999.999K", "99만 9999", "99만 9999")]
    [InlineData(1234567, 0, "1.234M", "123만 4567", "123만 4567")]
    [InlineData(1999999, 0, "1.999M", "199만 9999", "199만 9999")]
    [InlineData(100005000, 0, "100.005M", "1억", "1억 5000")]
    [InlineData(123456789, 0, "123.456M", "1억 2345만", "1억 2345만 6789")]
    [InlineData(100000000001, 0, "100B", "1000억", "1000억 1")]
    [InlineData(1234567890123, 0, "1.234T", "1조 2345억", "1조 2345억 6789만")]
    [InlineData(1, 23, "100Si", "1000해", "1000해")]
    [InlineData(1, 30, "1N", "100양", "100양")]
    [InlineData(1, 67, "10UVG", "1000불가사의", "1000불가사의")]
    [InlineData(1, 68, "100UVG", "10,000불가사의", "10,000불가사의")]
    [InlineData(123456789, 60, "123.456UVG", "12,345불가사의 6789나유타", "12,345불가사의 6789나유타")]
    [InlineData(1, 74, "100TRV", "10,000,000,000불가사의", "10,000,000,000불가사의")]
    [InlineData(15, 74, "1.5e75", "150,000,000,000불가사의", "150,000,000,000불가사의")]
    [InlineData(-999, 0, "-999", "-999", "-999")]
    [InlineData(-123456789, 0, "-123.456M", "-1억 2345만", "-1억 2345만 6789")]
    public void AmountsReadTheSameUnderEverySystemCulture(long digits, int zeros, string english, string twoGroups, string three)
    {
        // Attribute arguments cannot be BigInteger, so large amounts are given as digits and a
        // number of zeros.
        var amount = digits * BigInteger.Pow(10, zeros);

        SystemCultures.ForEach("en", () => Assert.Equal(english, amount.ToLocalizedNumber()));
        SystemCultures.ForEach("ko", () =>
        {
            Assert.Equal(twoGroups, new KoreanNumberModel(amount).FormattedNumber);
            Assert.Equal(three, amount.ToLocalizedNumber(3));
        });
    }

    [Theory]
    [InlineData(1, "1억")]
    [InlineData(0, "")]
    [InlineData(9, "1억 2345만 6789")]
    public void KoreanShowsNoMoreGroupsThanAskedFor(int groups, string expected) =>
        Assert.Equal(expected, Utils.ToKoreanFormat("123456789", groups));

    [Fact]
    public void CountsAreSeparatedByCommasUnderEverySystemCulture() => SystemCultures.ForEach("ko", () =>
    {
        Assert.Equal("1,234,567", 1234567.ToCommaFormat());
        Assert.Equal("-1,234,567", (-1234567L).ToCommaFormat());
        Assert.Equal("-100,000,000,000,000,000,000", Utils.ToCommaFormat("-100000000000000000000"));
    });

    [Fact]
    public void RatiosOfHugeNumbersKeepTheirMagnitude()
    {
        // 10^40 is beyond the range of float, so converting the operands directly would give
        // infinity.
        var huge = BigInteger.Pow(10, 40);

        Assert.Equal(333, BigIntegerUtils.AbbreviateDivide(1000, 3f));
        Assert.Equal(huge / 4, (new KoreanNumberModel(huge) / 4f).Number);
        // The exact result is 17.5, and the fraction is dropped.
        Assert.Equal(17, BigIntegerUtils.AbbreviateLerp(10, 25, 0.5f));
        Assert.Equal(huge * 3 / 2, KoreanNumberModel.Lerp(new(huge), new(huge * 2), 0.5f).Number);
        Assert.Equal(huge * 3 / 2, BigIntegerUtils.AbbreviateLerp(huge * 2, huge, 0.5f));
        Assert.Equal(0.25f, BigIntegerUtils.InverseLerp(0, huge * 4, huge));
    }

    /// <summary>
    /// Equal ends give 0, which avoids a division by zero. With the ends reversed, 7 lies three
    /// tenths of the way from 10 to 0, and values outside are clamped to the nearer end.
    /// </summary>
    [Theory]
    [InlineData(5, 5, 9, 0)]
    [InlineData(0, 10, -1, 0)]
    [InlineData(0, 10, 11, 1)]
    [InlineData(10, 0, 7, 0.3f)]
    [InlineData(10, 0, 11, 0)]
    [InlineData(10, 0, -1, 1)]
    public void InverseLerpStaysBetweenItsEndsInEitherDirection(int a, int b, int t, float expected) =>
        Assert.Equal(expected, BigIntegerUtils.InverseLerp(a, b, t));

    /// <summary>
    /// From 10000 on, the value is divided by 100 before multiplying: 12345 becomes 123, and 123 x
    /// 70 = 8610. Below that it is multiplied first: 9999 x 150 / 100 = 14998.
    /// </summary>
    [Theory]
    [InlineData(200, -30, 140)]
    [InlineData(12345, -30, 8610)]
    [InlineData(9999, 50, 14998)]
    [InlineData(10000, 50, 15000)]
    [InlineData(10099, 50, 15000)]
    public void WeekdayModifiersDivideLargeValuesFirst(int value, int percentage, int expected) =>
        Assert.Equal(expected, Utils.GetMultipliedValue(value, percentage));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 2800, 3200)]
    [InlineData(100, 10000, 10000)]
    public void RollsSucceedAsOftenAsTheirPercentage(float percentage, int least, int most)
    {
        // A fixed seed makes the counts repeatable. At 30 percent about 3000 of the 10000 rolls
        // should succeed, and the range allows 200 either way.
        Chance.Source = new Random(1);

        Assert.InRange(Enumerable.Range(0, 10000).Count(_ => Utils.ComputePercentage(percentage)), least, most);
        // Adding 101 puts each of the three percentages above 100, which must be refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => Utils.ComputePercentage(percentage + 101));
    }
}
