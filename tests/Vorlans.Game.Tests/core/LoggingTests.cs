/*
 * Follows log lines to their outlets: the game log, the crash file, analytics and the Sandbox's
 * own record. Outlets are reached through the static Services, which one case replaces with null
 * to make them fail. Files and Lines read back what was written under the data folder's logs
 * directory.
 */
using System.Text.Json.Nodes;
using Platform;
using Testing;
using Tools;

namespace Tests.Core;

public sealed class LoggingTests : IDisposable
{
    private readonly Sandbox _box = new();

    public void Dispose() => _box.Dispose();

    [Fact]
    public void ACrashFileAppearsOnlyOnceAnExceptionEscapesAndHoldsWhatLedUpToIt()
    {
        _box.ExpectsExceptions = true;
        // Debug lines reach neither analytics nor the game log, as the single entries below show.
        LogUtils.LogDebug("unseen");
        LogUtils.LogError("a {braced} line");
        Assert.Equal(["Log(Error=a {braced} line)"], _box.Analytics.Events);
        Assert.EndsWith("[Error] a {braced} line", Assert.Single(Lines("game*.log")));
        Assert.Empty(Files("crash*"));

        Services.CrashReporter.ReportUncaughtExceptionsAsFatal = true;
        // The posted action runs during Step, so the exception escapes there and not in this call.
        MainThread.Post(() => throw new TimeoutException("late"));
        _box.Step();

        // The crash file opens with the earlier line, then gives the exception.
        Assert.Equal("[Error] a {braced} line", Lines("crash*.log")[0]);
        Assert.EndsWith("[Fatal] System.TimeoutException: late", Lines("crash*.log")[1]);
    }

    [Fact]
    public void AFailingOutletStopsNeitherTheOthersNorTheCaller()
    {
        var reporter = Services.CrashReporter;
        // One outlet is broken at a time. "one" is logged without a crash reporter and "two"
        // without analytics, so each should be missing from just that outlet.
        Services.CrashReporter = null!;
        LogUtils.LogInfo("one");
        (Services.Analytics, Services.CrashReporter) = (null!, reporter);
        LogUtils.LogWarning("two");
        reporter.ReportUncaught(new TimeoutException());

        Assert.Equal(["[Info] one", "[Warning] two"], _box.Logged);
        Assert.Equal(["Log(Info=one)"], _box.Analytics.Events);
        Assert.Equal("[Warning] two", Lines("crash*.log")[0]);
    }

    [Fact]
    public void AnalyticsFromManyThreadsAreWholeJsonLines()
    {
        using var analytics = new FileAnalytics(_box.DataFolder);
        analytics.SetUserId("A/1");

        Parallel.For(0, 100, i => analytics.LogEvent("merge", new("type", "합성\n\"2\""), new("level", i)));

        var events = Lines("analytics*.jsonl").Select(line => JsonNode.Parse(line)!).ToList();
        // Threads finish in no fixed order, so the levels are sorted before comparing. Interleaved
        // writes would already have failed in Parse.
        Assert.Equal(Enumerable.Range(0, 100), events.Select(item => (int)item["parameters"]!["level"]!).Order());
        Assert.Equal(("A/1", "합성\n\"2\""), ((string?)events[0]["user"], (string?)events[0]["parameters"]!["type"]));
    }

    [Fact]
    public void AFloodOfLinesKeepsTheLatestWithinTheCap()
    {
        var line = new string('x', 10_000);
        // This writes at least 6,000,000 characters.
        for (var i = 0; i < 600; i++)
            Log.Info(line);
        Log.Info("latest");

        // The extra 11,000 bytes per file leave room for one 10,000-character line and its prefix
        // to run past MaxBytes.
        Assert.InRange(Files("game*").Sum(file => new FileInfo(file).Length), 1, LogFile.FilesKept * (LogFile.MaxBytes + 11_000));
        Assert.Contains(Lines("game*.log"), text => text.EndsWith("latest"));
    }

    private string[] Files(string pattern) => Directory.GetFiles(Path.Combine(_box.DataFolder, "logs"), pattern);

    private List<string> Lines(string pattern) => [.. Files(pattern).SelectMany(File.ReadLines)];
}
