using Platform;

namespace Tools;

/// <summary>
/// One operation for each thing that the game reports. Queries on the analytics side rely on every name and format,
/// the odd ones included.
/// </summary>
public static partial class AnalyticsUtils
{
    /// <summary>Events are dropped until this is set.</summary>
    public static bool isInitialized { get; private set; }

    public static void Initialize()
    {
        Services.Analytics.SetUserId("A/" + UserIdUtils.DeviceId);
        isInitialized = true;
    }

    internal static void Reset() => isInitialized = false;

    private static void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        if (!isInitialized) return;
        try
        {
            Services.Analytics.LogEvent(name, parameters);
        }
        catch (Exception exception)
        {
            LogUtils.LogWarning(exception.ToString());
        }
    }

    private static AnalyticsParameter Type(string type) => new("type", type);

    private static AnalyticsParameter Number(string name, long value) => new(name, value);

    /// <summary>A text parameter. Several values are joined by hyphens.</summary>
    private static AnalyticsParameter Text(string name, params object?[] values) =>
        new(name, string.Join('-', values.Select(value => FormattableString.Invariant($"{value}"))));
}
