/*
 * Calls the logging helpers of AnalyticsUtils and compares the text that the sandbox's analytics
 * service records. Events reach the service only after Initialize, so each test calls it before
 * the events that it expects. The last test swaps in a service that throws, to show that a failure
 * ends up in the log and not at the caller.
 */
using Enums;
using Events;
using Platform;
using Testing;
using Tools;
using static Tools.AnalyticsUtils;

namespace Tests.Backend;

public sealed class AnalyticsTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the sandbox is in place when
    /// UserIdUtils starts.
    /// </summary>
    private readonly Sandbox _sandbox = new();

    public AnalyticsTests() => UserIdUtils.Initialize();

    public void Dispose() => _sandbox.Dispose();

    [Fact]
    public void EventsBeforeTheStartAreDropped()
    {
        LogBuyVorlan(1);
        Initialize();
        LogBuyVorlan(2);

        Assert.Equal(["vorlan(buy=2)"], _sandbox.Analytics.Events);
        Assert.Equal("A/" + UserIdUtils.DeviceId, _sandbox.Analytics.UserId);
    }

    /// <summary>
    /// The expected texts are exact, down to the spelling sucess and the dollar sign in 4-$120.
    /// Tidying a name or a format in the helpers changes what queries look for.
    /// </summary>
    [Fact]
    public void TheOddAndTheCompositeFormatsAreThoseThatQueriesKnow()
    {
        (Action Log, string Expected)[] catalogue =
        [
            (() => LogCraftVorlan(3, true), "craft(sucess=3)"),
            (() => LogCraftVorlan(3, false), "craft(failure=3)"),
            (() => LogAscend(true, 20, 4, false), "ascend(success=20-4-False)"),
            (() => LogBuyStage(2, 1), "stage(buy=2-1)"),
            (LogSummonGoldenGoblin, "golden_goblin()"),
            (() => LogAfk(BigInteger.Pow(10, 20), -5, 90, true),
                "afk(type=initial, gold=100000000000000000000, ascendite=-5, time=90)"),
            (() => LogDungeonStart([9, 7, 8]), "dungeon(type=start, level0=9, level1=7, level2=8)"),
            (() => LogMineUpdateVorlan("f", "s", "v", 2, false),
                "mine(type=return, floor_id=f, seat_id=s, vorlan_id=v, ascend=2)"),
            (() => LogShopStart(ItemType.FastForward, "Ff2"), "shop(start=FastForward, value=Ff2)"),
            (() => LogIapFailure(IapType.Diamond, null, "No"), "iap(failure=Diamond, transaction_id=, message=No)"),
            (() => LogSettingsSwitch(SettingsFlagType.Notification, true), "settings(switch_notif=1)"),
            (() => LogSettingsSwitch((SettingsFlagType)7, true), "Log(Warning=Invalid settings flag type 7)"),
            (() => LogSacrificeVorlan(30, 2, 100, "s", 3, 20, 4, 120, true),
                "sacrifice(type=vorlan, vorlan_level=30, vorlan_ascend_level=2, soul_gauge=100, stage_id=s, "
                + "previous_soul_gauge=3-20, next_soul_gauge=4-$120, event=True)"),
        ];
        Initialize();

        foreach (var (log, _) in catalogue) log();

        // Compares the whole list in order, so a helper that logs nothing, or logs twice, fails as
        // well.
        Assert.Equal(catalogue.Select(row => row.Expected), _sandbox.Analytics.Events);
    }

    [Fact]
    public void AFailingServiceIsOnlyWarnedOf()
    {
        Initialize();
        // Swapped in after Initialize, because SetUserId throws here too; this way the failure
        // under test comes from LogEvent.
        Services.Analytics = new BrokenAnalytics();

        LogUnlucky();

        // Just the start is compared, and Single demands that nothing else was logged.
        Assert.StartsWith("[Warning] System.IO.IOException: Disk full", Assert.Single(_sandbox.Logged));
    }

    private sealed class BrokenAnalytics : IAnalytics
    {
        public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

        public void SetUserId(string userId) => throw new IOException("Disk full");

        public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) =>
            throw new IOException("Disk full");
    }
}
