namespace Platform;

/// <summary>Records what the player does. Accepts calls from any thread.</summary>
public interface IAnalytics
{
    /// <summary>Whether the kit behind analytics, crash reports and sign-in can run here. May finish on another thread.</summary>
    Task<bool> CheckDependenciesAsync();

    void SetUserId(string userId);

    void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters);
}
