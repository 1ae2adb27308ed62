using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Platform;

/// <summary>Analytics that stay on the device: one JSON object to a line in analytics*.jsonl.</summary>
public sealed class FileAnalytics(string dataFolder) : IAnalytics, IDisposable
{
    private static readonly JsonSerializerOptions Json = new()
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping, // Keeps Korean readable; the file is never put into a web page.
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private readonly LogFile _file = new(dataFolder, "analytics.jsonl");
    private volatile string? _userId;

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public void SetUserId(string userId) => _userId = userId;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        _file.WriteLine(JsonSerializer.Serialize(new { time = DateTime.UtcNow, user = _userId, name, parameters = values }, Json));
    }

    public void Dispose() => _file.Dispose();
}
