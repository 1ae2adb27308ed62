using System.Text;

namespace Tools;

/// <summary>The stateless helpers that the whole game shares. Number and time texts have files of their own.</summary>
public static partial class Utils
{
    private const int ExactMultiplyFrom = 10000;

    public static Random Random => Chance.Source;

    /// <summary>Rolls a chance given out of 100.</summary>
    public static bool ComputePercentage(float percentage)
    {
        if (percentage is < 0 or > 100)
            throw new ArgumentOutOfRangeException(nameof(percentage));
        return Random.NextDouble() < percentage / 100f;
    }

    /// <summary>The angle of a direction, in counter-clockwise degrees from the x axis.</summary>
    public static float GetRotation(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));

    public static string EncodeBase64(string text) => Convert.ToBase64String(Encoding.UTF8.GetBytes(text));

    /// <summary>Drops the zero-width spaces and outer white space that typed or pasted text may carry.</summary>
    public static string ToCleanString(this string text) => text.Replace("\u200B", "").Trim();

    public static BigInteger ToBigInteger(this float value) => new(value);

    public static string GenerateVorlanUniqueId() => Guid.NewGuid().ToString();

    public static void QuitGame() => App.Quit();

    /// <summary>Fills the markers "$0" to "$9" of a template, in that order.</summary>
    public static string SetText(string template, params IReadOnlyList<string> values)
    {
        for (var i = 0; i < values.Count; i++)
            template = template.Replace($"${i}", values[i]);
        return template;
    }

    /// <summary>Changes a value by a percentage. A large value is divided first, and so loses its last two digits.</summary>
    public static BigInteger GetMultipliedValue(BigInteger value, int percentage) =>
        value < ExactMultiplyFrom ? new BigInteger((double)value / 100 * (100 + percentage)) : value / 100 * (100 + percentage);

    public static BigInteger GetAscendDailyEventSalePrice(BigInteger price) =>
        GetMultipliedValue(price, -Constants.DailyEventAscendPriceSalePercentage);

    public static BigInteger GetSacrificeDailyEventSoulGauge(BigInteger soulGauge) =>
        GetMultipliedValue(soulGauge, Constants.DailyEventSoulGaugeIncreasePercentage);

    public static BigInteger GetQuestDailyEventReward(BigInteger reward) =>
        GetMultipliedValue(reward, Constants.DailyEventQuestRewardIncreasePercentage);
}
