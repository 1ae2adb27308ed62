using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Network;

/// <summary>How a request ended. The status code is 0 when no answer came.</summary>
public sealed record HttpAnswer(int StatusCode, byte[] Body, string? Error)
{
    [MemberNotNullWhen(false, nameof(Error))]
    public bool IsSuccess => Error is null;

    /// <summary>The body as a record, or null when it is not valid JSON for that record.</summary>
    public T? Read<T>() where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(Body, Wire.Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
