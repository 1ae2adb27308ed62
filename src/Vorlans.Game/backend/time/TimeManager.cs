using Enums;
using Events;
using Exceptions;
using Network;
using Network.Responses;
using Tools;

namespace Managers;

/// <summary>
/// The trusted clock: the server's last word on the time, plus the frame time counted since. The same fetch checks the
/// game's version, reports maintenance and may move the main backend.
/// </summary>
public sealed class TimeManager : PersistentSingleton<TimeManager>
{
    /// <summary>Set once the idle reward has been paid for the current setting of the clock.</summary>
    public static bool isTimeUsed;

    private static long _lastServerTime;
    private static double _recordedTime;

    private bool _isInitialized;
    private Routine? _fetchRoutine;

    /// <summary>The server's time in whole seconds.</summary>
    public static long Time => _lastServerTime > 0
        ? _lastServerTime + (long)_recordedTime
        : throw new ValidityException("Server time is not initialized yet!");

    public bool IsFetching => _fetchRoutine is not null;

    /// <summary>A fetch has failed or met maintenance, and none has succeeded since.</summary>
    public bool IsFailed { get; private set; }

    internal static void Reset() => (_lastServerTime, _recordedTime, isTimeUsed) = (0, 0, false);

    protected override void OnUpdate() => _recordedTime += Clock.DeltaTime;

    /// <summary>Asks the server for the time. The newest fetch wins: one that is still running reports nothing.</summary>
    public void FetchTime()
    {
        TimeEvent.TriggerFetchStart();
        _fetchRoutine?.Stop();
        _fetchRoutine = StartRoutine(
            RequestManager.GetServerInfo(DeviceType.Android, OnFetchSuccess, error => Fail(error.message)));
    }

    /// <summary>Sets the clock. A time of 0 or less, as in an answer that lacks one, changes nothing.</summary>
    public void SetTime(long time)
    {
        // A running fetch has the last word: were a late answer to an upload to end it, a save could slip in before the time
        // away is paid, and stamp that time as played.
        if (time <= 0 || IsFetching) return;
        _lastServerTime = time;
        _recordedTime = 0;
        isTimeUsed = false;
    }

    private void OnFetchSuccess(GetServerInfoResponse info)
    {
        if (FindFlaw(info) is { } flaw)
        {
            Fail(flaw);
            return;
        }

        _fetchRoutine = null;
        SetTime(info.currentTime);
        LogUtils.LogDebug("Main server endpoint: " + info.mainServerEndpoint);
        if (info.mainServerEndpoint != "") RequestManager.Initialize(info.mainServerEndpoint);

        if (!_isInitialized && DottedVersion.IsBelow(App.Version, info.minVersion))
        {
            TimeEvent.TriggerOutdatedVersion();
        }
        else if (info.maintenanceMessage != "")
        {
            // The time away has not been paid, and a save would now stamp it as played.
            IsFailed = true;
            TimeEvent.TriggerMaintenance(info.maintenanceMessage);
        }
        else
        {
            _isInitialized = true;
            IsFailed = false;
            TimeEvent.TriggerFetchSuccess(info.currentTime);
        }
    }

    private static string? FindFlaw(GetServerInfoResponse info)
    {
        if (info.currentTime <= 0) return "The server info holds no time.";
        if (!DottedVersion.IsValid(info.minVersion)) return $"The minimum version is malformed: {info.minVersion}";
        if (info.mainServerEndpoint != "" && !BackendAddress.IsTrusted(info.mainServerEndpoint))
        {
            return $"The main server endpoint is neither HTTPS nor loopback: {info.mainServerEndpoint}";
        }

        return null;
    }

    private void Fail(string message)
    {
        LogUtils.LogError(message);
        _fetchRoutine = null;
        IsFailed = true;
        TimeEvent.TriggerFetchFailure();
    }
}
