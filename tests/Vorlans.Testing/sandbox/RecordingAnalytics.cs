/*
 * Keeps what the code under test reports to analytics in memory: each event becomes one line of
 * text, with numbers spelled in the invariant culture, so that a comparison holds on a machine of
 * any language.
 */
using System.Collections.Concurrent;
using Platform;

namespace Testing;

public sealed class RecordingAnalytics : IAnalytics
{
    public string? UserId { get; private set; }

    /// <summary>Every event so far, written like "afk(gold=5, time=60)".</summary>
    public ConcurrentQueue<string> Events { get; } = new();

    public bool IsAvailable { get; set; } = true;

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(IsAvailable);

    public void SetUserId(string userId) => UserId = userId;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) => Events.Enqueue(
        $"{name}({string.Join(", ", parameters.Select(item => FormattableString.Invariant($"{item.Name}={item.Value}")))})");
}
