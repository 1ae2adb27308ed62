/*
 * Checks the game clock, which takes its start from a server answer and then runs on frame time,
 * and the events that a fetch of that answer raises. Most tests go through the Fetch helpers: they
 * script an answer, start a fetch, step frames until it has ended and return the last event heard.
 * Because TimeManager's state carries over from one fetch to the next, the order of fetches within
 * a test is part of what is being checked.
 */
using System.Text.Json;
using Events;
using Exceptions;
using Managers;
using Network;
using Network.Responses;
using Testing;

namespace Tests.Backend;

public sealed class TimeManagerTests : IDisposable
{
    /// <summary>
    /// Tests derive their variants with a with-expression, which copies the record, so this shared
    /// instance stays as it is.
    /// </summary>
    private static readonly GetServerInfoResponse Info = new() { minVersion = "1.0.0", currentTime = 500 };

    /// <summary>
    /// Field initializers run from top to bottom, so the sandbox exists before the probe is made
    /// and before TimeManager.Instance is read.
    /// </summary>
    private readonly Sandbox _sandbox = new();
    private readonly Wiretap _wire = new();
    private readonly EventProbe<TimeEvent> _events = new();
    private readonly TimeManager _manager = TimeManager.Instance;

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void TheClockIsTheServersTimePlusScaledFrameTime()
    {
        // Until a first time has arrived, reading the clock throws instead of giving a made-up
        // value.
        Assert.Throws<ValidityException>(() => TimeManager.Time);
        Assert.Equal(new TimeEvent(TimeEventType.FetchSuccess, 500, null), Fetch(Info));

        // 500 + 2.9 is 502.9, and the clock shows whole seconds with the fraction cut off: 502.
        _sandbox.StepSeconds(2.9);
        Assert.Equal(502, TimeManager.Time);

        Clock.TimeScale = 0;
        _sandbox.StepSeconds(2);
        Assert.Equal(502, TimeManager.Time);

        TimeManager.isTimeUsed = true;
        // A time behind the clock is ignored and leaves isTimeUsed set; a later one, 900, moves
        // the clock and clears the flag.
        _manager.SetTime(0);
        Assert.Equal((502, true), (TimeManager.Time, TimeManager.isTimeUsed));
        _manager.SetTime(900);
        Assert.Equal((900, false), (TimeManager.Time, TimeManager.isTimeUsed));
    }

    [Fact]
    public void SingleFramesStillCountAfterDaysWithoutAFetch()
    {
        _manager.SetTime(1);
        // At sixty frames a second this single step adds a million seconds, about 11.6 days. A
        // float that large has steps of 0.0625 seconds, so adding frames of 1/60 second to it
        // would change nothing; the ten seconds below would be lost.
        Clock.TimeScale = 60 * 1_000_000;
        _sandbox.Step();
        var before = TimeManager.Time;

        Clock.TimeScale = 1;
        _sandbox.StepSeconds(10);
        Assert.InRange(TimeManager.Time - before, 9, 11);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10.0 is newer than 1.9.0. A missing part counts as zero,
    /// which makes 1.2 equal to 1.2.0 and puts 1.0 behind 1.0.0.0.0.1. An empty minimum lets every
    /// version pass.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.3.0", true)]
    [InlineData("1.2.0", "2", true)]
    [InlineData("1.0.100", "1.1.0", true)]
    [InlineData("1.0", "1.0.0.0.0.1", true)]
    [InlineData("1.10.0", "1.9.0", false)]
    [InlineData("1.2", "1.0.0", false)]
    [InlineData("1.2", "1.2.0", false)]
    [InlineData("1.0.0", "", false)]
    public void VersionsComparePartByPart(string version, string minimum, bool isOutdated)
    {
        App.Start(_sandbox.Host, _sandbox.DataFolder, version);

        var outcome = Fetch(Info with { minVersion = minimum }).eventType;

        Assert.Equal(isOutdated ? TimeEventType.OutdatedVersion : TimeEventType.FetchSuccess, outcome);
        // The server's time is taken over even when the version is refused.
        Assert.Equal(500, TimeManager.Time);
    }

    [Fact]
    public void TheVersionGateStaysUntilAFetchPassesButMaintenanceIsAlwaysReported()
    {
        var closed = Info with { maintenanceMessage = "Back at noon", mainServerEndpoint = "https://other.example" };
        var newer = Info with { minVersion = "999" };

        Assert.Equal(new TimeEvent(TimeEventType.Maintenance, 0, "Back at noon"), Fetch(closed));
        Assert.Equal(TimeEventType.OutdatedVersion, Fetch(newer).eventType);
        Assert.Equal(TimeEventType.FetchSuccess, Fetch(Info).eventType);
        // Only the maintenance answer named this address. It was taken over although that fetch
        // did not succeed, and the later answers without an address left it alone.
        Assert.Equal("https://other.example", RequestManager.MainServerEndpointUrl);
        // The same answer was refused three lines of events ago; after one success the minimum
        // version no longer stops the game, while maintenance still does.
        Assert.Equal(TimeEventType.FetchSuccess, Fetch(newer).eventType);
        Assert.Equal(TimeEventType.Maintenance, Fetch(closed).eventType);
    }

    /// <summary>
    /// In turn: not JSON, no time, a negative time, a version part that is no number, and an http
    /// address that is not loopback. The last two carry a valid time of 900, which must not be
    /// applied either.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("{}")]
    [InlineData("""{"currentTime":-1}""")]
    [InlineData("""{"currentTime":900,"minVersion":"1.x"}""")]
    [InlineData("""{"currentTime":900,"mainServerEndpoint":"http://other.example"}""")]
    public void AnUnusableAnswerChangesNothingAndCountsAsFailedUntilTheNextSuccess(string answer)
    {
        _manager.SetTime(100);
        // Fetching steps frames, so the clock is frozen to keep it at exactly 100 for the
        // comparison.
        Clock.TimeScale = 0;
        var address = RequestManager.MainServerEndpointUrl;

        Assert.Equal(TimeEventType.FetchFailure, Fetch(answer).eventType);
        Assert.True(_manager.IsFailed);
        Assert.Equal((100, address), (TimeManager.Time, RequestManager.MainServerEndpointUrl));

        Fetch(Info);
        Assert.False(_manager.IsFailed);
    }

    [Fact]
    public void OnlyTheNewestFetchReports()
    {
        // The first fetch meets a stopped network and is overtaken before it can report. The five
        // extra steps give its failure time to show up, and none may be heard.
        _wire.Network.Stop();
        _manager.FetchTime();
        Fetch(Info);
        _sandbox.Step(5);

        Assert.Equal(
            [TimeEventType.FetchStart, TimeEventType.FetchStart, TimeEventType.FetchSuccess],
            _events.Heard.Select(heard => heard.eventType));
    }

    private TimeEvent Fetch(GetServerInfoResponse answer) => Fetch(JsonSerializer.Serialize(answer, Wire.Json));

    private TimeEvent Fetch(string answer)
    {
        _wire.Answer(answer);
        _manager.FetchTime();
        // The caller gets the last event heard, so the outcome must have been raised by the time
        // IsFetching turns false.
        _sandbox.StepUntil(() => !_manager.IsFetching);
        return _events.Heard[^1];
    }
}
