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

    /// <summary>Finding out how to write the first line would stall a frame, so one of each kind of value is written as the game starts.</summary>
    private readonly Task _warmUp = Task.Run(() => Line(null, "", [new("text", ""), new("whole", 0L), new("number", 0.0)]));

    public Task<bool> CheckDependenciesAsync() => Task.FromResult(true);

    public void SetUserId(string userId) => _userId = userId;

    public void LogEvent(string name, params IReadOnlyList<AnalyticsParameter> parameters) => _file.WriteLine(Line(_userId, name, parameters));

    public void Dispose()
    {
        _warmUp.Wait();
        _file.Dispose();
    }

    private static string Line(string? user, string name, IReadOnlyList<AnalyticsParameter> parameters)
    {
        var values = new OrderedDictionary<string, object>();
        foreach (var parameter in parameters)
            values[parameter.Name] = parameter.Value;

        return JsonSerializer.Serialize(new { time = DateTime.UtcNow, user, name, parameters = values }, Json);
    }
}
