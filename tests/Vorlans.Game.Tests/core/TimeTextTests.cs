/*
 * Checks the texts for durations and clocks, and the mapping from day index to weekday. Text cases
 * run under several system cultures through SystemCultures.ForEach, so that the result depends on
 * the game's language alone.
 */
using Enums;
using Tools;

namespace Tests.Core;

public class TimeTextTests
{
    /// <summary>
    /// The columns follow the order of the calls in Forms. With ignoreRest, zero parts are dropped:
    /// 3601 gives 1h 1s, and 0 gives an empty text. With onlyFirst, 0 still reads 0s.
    /// </summary>
    [Theory]
    [InlineData(0, "0s", "", "", "", "0s")]
    [InlineData(59, "59s", "59s", "", "", "59s")]
    [InlineData(60, "1m 0s", "1m", "1m", "1m", "1m")]
    [InlineData(3600, "1h 0m 0s", "1h", "1h 0m", "1h", "1h")]
    [InlineData(3601, "1h 0m 1s", "1h 1s", "1h 0m", "1h", "1h")]
    [InlineData(7322, "2h 2m 2s", "2h 2m 2s", "2h 2m", "2h 2m", "2h")]
    [InlineData(86400, "1d 0h 0m 0s", "1d", "1d 0h 0m", "1d", "1d")]
    [InlineData(90061, "1d 1h 1m 1s", "1d 1h 1m 1s", "1d 1h 1m", "1d 1h 1m", "1d")]
    public void DurationsReadTheSameUnderEverySystemCulture(int seconds, params string[] english)
    {
        // The Korean units contain no Latin letters, so no replacement disturbs a later one.
        var korean = english.Select(text => text.Replace("d", "일").Replace("h", "시간").Replace("m", "분").Replace("s", "초"));

        SystemCultures.ForEach("en", () => Assert.Equal(english, Forms()));
        SystemCultures.ForEach("ko", () => Assert.Equal(korean, Forms()));

        string[] Forms() =>
        [
            Utils.ToLocalizedTimeFormat(seconds),
            Utils.ToLocalizedTimeFormat(seconds, ignoreRest: true),
            Utils.ToLocalizedTimeFormat(seconds, includeSeconds: false),
            Utils.ToLocalizedTimeFormat(seconds, includeSeconds: false, ignoreRest: true),
            Utils.ToLocalizedTimeFormat(seconds, onlyFirst: true),
        ];
    }

    [Fact]
    public void ClocksReadTheSameUnderEverySystemCulture() => SystemCultures.ForEach("ko", () =>
    {
        // Minutes do not roll over into hours here.
        Assert.Equal("100:00", Utils.ToMinuteSecondFormat(6000));
        Assert.Equal("01 : 05", Utils.ToMinuteSecondFormat(65, includeSpaces: true));
        Assert.Equal("01:02:03", Utils.ToHourMinuteSecondFormat(3723));
        // Exactly one day is still shown in hours. Days begin one second later.
        Assert.Equal("+24h", Utils.ConvertToFastForwardClockFormat(86400));
        Assert.Equal("+1d", Utils.ConvertToFastForwardClockFormat(86401));
    });

    [Fact]
    public void DayIndicesFollowTheCalendar()
    {
        // Index 0 is the weekday of 1 January 1970, a Thursday.
        for (var day = 0; day < 7; day++)
            Assert.Equal(DateTime.UnixEpoch.AddDays(day).DayOfWeek.ToString(), DayTypeHelper.GetType(day).ToString());
        // Index 7 does not wrap round to Thursday but gives Monday.
        Assert.Equal(DayType.Monday, DayTypeHelper.GetType(7));
    }
}
