namespace Tools;

/// <summary>Sums and ratios of big integers. The abbreviated operations are only as precise as a float.</summary>
public static class BigIntegerUtils
{
    private const int LeadLength = 10;

    public static BigInteger Sum<T>(this IEnumerable<T> items, Func<T, BigInteger> selector) =>
        items.Aggregate(BigInteger.Zero, (sum, item) => sum + selector(item));

    public static BigInteger Max(BigInteger a, BigInteger b) => a > b ? a : b;

    public static BigInteger AbbreviateDivide(BigInteger dividend, float divisor)
    {
        var (lead, scale) = Abbreviate(dividend.ToString(Utils.CultureInfo));
        return Truncate<long>(lead / divisor) * scale;
    }

    public static BigInteger AbbreviateLerp(BigInteger a, BigInteger b, float t)
    {
        var distance = (b - a).ToString(Utils.CultureInfo);
        var (lead, scale) = Abbreviate(distance);
        return a + (distance.Length < LeadLength ? Truncate<int>(lead * t) : Truncate<long>(lead * t) * scale);
    }

    /// <summary>Where <paramref name="t"/> lies on the way from <paramref name="a"/> to <paramref name="b"/>, 0 to 1.</summary>
    public static float InverseLerp(BigInteger a, BigInteger b, BigInteger t)
    {
        if (a == b)
            return 0;

        var reached = BigInteger.Clamp(t, BigInteger.Min(a, b), BigInteger.Max(a, b));
        if (reached == a)
            return 0;
        return reached == b ? 1 : (float)((double)(reached - a) / (double)(b - a));
    }

    /// <summary>Splits a decimal text into its first ten characters and the power of ten that stands for the rest.</summary>
    private static (long Lead, BigInteger Scale) Abbreviate(string text)
    {
        var length = Math.Min(text.Length, LeadLength);
        return (long.Parse(text.AsSpan(0, length), Utils.CultureInfo), BigInteger.Pow(10, text.Length - length));
    }

    private static T Truncate<T>(float value) where T : IBinaryInteger<T>, IMinMaxValue<T> =>
        float.IsPositiveInfinity(value) ? T.MinValue : T.CreateSaturating(value);
}
