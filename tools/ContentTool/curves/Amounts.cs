using System.Globalization;
using System.Numerics;
using Models;

namespace ContentTool;

/// <summary>Turns the values of curves into amounts that read well.</summary>
public static class Amounts
{
    public static KoreanNumberModel Zero { get; } = new(BigInteger.Zero);

    /// <summary>Three significant digits.</summary>
    public static KoreanNumberModel Round(double value, int atLeast = 1)
    {
        var digits = Math.Round(Math.Max(value, atLeast)).ToString("E2", CultureInfo.InvariantCulture);
        return new(BigInteger.Parse(digits, NumberStyles.Float, CultureInfo.InvariantCulture));
    }

    /// <summary>Rounds a rising series, keeping it rising where its values are too small to differ.</summary>
    public static List<KoreanNumberModel> Rising(IEnumerable<double> values, int atLeast = 1)
    {
        var amounts = new List<KoreanNumberModel>();
        foreach (var value in values)
            amounts.Add(Round(value, atLeast + amounts.Count));
        return amounts;
    }
}
