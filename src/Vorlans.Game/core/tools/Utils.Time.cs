using System.Text;

namespace Tools;

public static partial class Utils
{
    private const int SecondsPerMinute = 60;
    private const int SecondsPerHour = 3600;
    private const int SecondsPerDay = 86400;
    private const int FastForwardClockDayFormatLimit = SecondsPerDay;

    private static readonly (int Seconds, string English, string Korean)[] TimeUnits =
        [(SecondsPerDay, "d", "일"), (SecondsPerHour, "h", "시간"), (SecondsPerMinute, "m", "분"), (1, "s", "초")];

    /// <summary>A duration in the current language, such as "1h 0m 5s". It is empty when no unit is left to show.</summary>
    /// <param name="ignoreRest">Leaves out every unit whose count is zero, not just the leading ones.</param>
    /// <param name="onlyFirst">Shows the largest unit alone.</param>
    public static string ToLocalizedTimeFormat(
        int seconds, bool includeSeconds = true, bool ignoreRest = false, bool onlyFirst = false)
    {
        var text = new StringBuilder();
        var rest = seconds;
        foreach (var unit in TimeUnits)
        {
            (var count, rest) = Math.DivRem(rest, unit.Seconds);
            var isSeconds = unit.Seconds == 1;
            var showsZero = !ignoreRest && (text.Length > 0 || isSeconds);
            if ((isSeconds && !includeSeconds) || (count < 1 && !showsZero))
                continue;

            text.Append(CultureInfo, $"{count}{(IsKorean ? unit.Korean : unit.English)} ");
            if (onlyFirst)
                break;
        }
        return text.ToString().TrimEnd();
    }

    /// <summary>"05:09", or "05 : 09" with spaces. The minutes go on past 59.</summary>
    public static string ToMinuteSecondFormat(int seconds, bool includeSpaces = false)
    {
        GetMinuteSecond(seconds, out var minute, out var second);
        return string.Create(CultureInfo, $"{minute:00}{(includeSpaces ? " : " : ":")}{second:00}");
    }

    public static string ToHourMinuteSecondFormat(int seconds)
    {
        GetHourMinuteSecond(seconds, out var hour, out var minute, out var second);
        return string.Create(CultureInfo, $"{hour:00}:{minute:00}:{second:00}");
    }

    /// <summary>The day of a server time. Daily content changes at midnight in UTC+9.</summary>
    public static long GetDayIndex(long time) => (time + 9 * SecondsPerHour) / SecondsPerDay;

    public static void GetMinuteSecond(int seconds, out int minute, out int second) =>
        (minute, second) = Math.DivRem(seconds, SecondsPerMinute);

    public static void GetHourMinuteSecond(int seconds, out int hour, out int minute, out int second)
    {
        hour = seconds / SecondsPerHour;
        GetMinuteSecond(seconds % SecondsPerHour, out minute, out second);
    }

    /// <summary>Whole hours up to "+24h", whole days beyond.</summary>
    public static string ConvertToFastForwardClockFormat(int seconds) => seconds > FastForwardClockDayFormatLimit
        ? string.Create(CultureInfo, $"+{seconds / SecondsPerDay}d")
        : string.Create(CultureInfo, $"+{seconds / SecondsPerHour}h");
}
